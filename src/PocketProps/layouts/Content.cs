/*
 * Fills the host's three tables, for resources, assets and popups, by pairing keys with the
 * functions that make the entries. Register runs one private method per table, and none of them
 * relies on another's result. The keys are a contract with the callers: VideoDataController asks
 * for the smoke key, and PopupStackRegistry.Open passes popup names on to Host.Popups.Create.
 */
using ZelkSdk;
using static PocketProps.GameConstants;

namespace PocketProps.Layouts;

/// <summary>Everything that the app asks for by resource path, asset key or popup name.</summary>
internal static class Content
{
    public static void Register()
    {
        RegisterResources(Host.Resources);
        RegisterAssets(Host.Assets);
        RegisterPopups(Host.Popups);
    }

    private static void RegisterResources(ResourceLibrary resources)
    {
        resources.Register(SOUND_DATABASE_FILE_PATH, SoundDatabase.Load);
        resources.Register(BACKGROUND_DATABASE_FILE_PATH, BackgroundDatabase.Load);

        resources.RegisterLayout(LAYOUT_SELECT_MODE, ModeScreen.Build);
        resources.RegisterLayout(LAYOUT_SELECT_SOUND, ItemListScreen.Build);
        resources.RegisterLayout(LAYOUT_GAME_VIEW, PlayScreen.Build);

        resources.RegisterLayout(LAYOUT_HAND, Tutorials.Hand);
        resources.RegisterLayout(LAYOUT_TAP_TO_SHOOT, Tutorials.Guide);
        resources.RegisterLayout(LAYOUT_HAND_COLOR, Tutorials.ColorHand);

        resources.RegisterLayout(EditorBridge.BannerLayout, Advertisements.Banner);
        resources.RegisterLayout(EditorBridge.RectLayout, Advertisements.Rectangle);
        // Numbers run from 1 to ButtonCount and end the path as digits. The loop variable is new
        // on each pass, so every lambda keeps its own number.
        foreach (int number in Enumerable.Range(1, AdFlyView.ButtonCount))
            resources.RegisterLayout(AdFlyLayoutBase + number.ToDigits(), () => Advertisements.PartnerButton(number));

        // The item catalogue names these as an item's vfx.
        resources.RegisterLayout("Effects/LightMuzzle", () => Effects.Muzzle(size: 0.8f, "flame_3", sparks: 5, puffs: 1));
        // The three muzzles share one builder and differ only in size, flame picture and particle
        // counts, so a change to Effects.Muzzle reaches them all.
        resources.RegisterLayout("Effects/Muzzle", () => Effects.Muzzle(size: 1, "flame_1", sparks: 12, puffs: 3));
        resources.RegisterLayout("Effects/HeavyMuzzle", () => Effects.Muzzle(size: 1.25f, "flame_2", sparks: 26, puffs: 6));
        resources.RegisterLayout("Effects/Ray", Effects.Ray);
        resources.RegisterLayout("Effects/FineArc", () => Effects.Arc(thickness: 0.055f, branches: 2));
        resources.RegisterLayout("Effects/Arc", () => Effects.Arc(thickness: 0.07f, branches: 3));
        resources.RegisterLayout("Effects/HeavyArc", () => Effects.Arc(thickness: 0.09f, branches: 5));
    }

    private static void RegisterAssets(KeyedAssets assets)
    {
        // Load returns null when the catalogue is missing or too short, so this key can yield no
        // config.
        assets.Register(VapeSmokeConfig.AssetKey, VapeSmokeConfig.Load);
        assets.Register(GunViewController.VideoPlayerKey, () => new Template(Props.VideoPlayer));

        // Every id that the catalogue may use, so that a new item needs no code.
        var flash = new Template(Effects.Flash);
        // One flash template is captured by every prop loader below. Ids start at 0 and stop at
        // IdsPerTool - 1; a catalogue id beyond that has no key registered here.
        foreach (var tool in new[] { SoundType.VAPE, SoundType.TASER, SoundType.GUN })
        {
            foreach (int id in Enumerable.Range(0, SoundConfig.IdsPerTool))
                assets.Register(SoundConfig.PropKeyOf(tool, id), () => Props.Load(tool, id, flash));
        }
    }

    private static void RegisterPopups(PopupCatalogue popups)
    {
        popups.Register(POPUP_SETTING_NAME, MenuPopups.Settings);
        popups.Register(LANGUAGE_POPUP, MenuPopups.Languages);
        popups.Register(POPUP_RATE_NAME, MenuPopups.Rate);
        popups.Register("LoginPopup", MenuPopups.Login);
        popups.Register(COMMON_POPUP_NAME, NoticePopups.Message);
        popups.Register(POPUP_ALERT_NAME, NoticePopups.Alert);
        // SimpleViewController creates this one itself when the network goes, rather than through
        // PopupStackRegistry.Open, because it needs a higher sorting order.
        popups.Register(POPUP_LOST_INTERNET_NAME, NoticePopups.LostInternet);
        popups.Register(POPUP_BROKENSCREEN_NAME, NoticePopups.BrokenScreen);
        popups.Register(POPUP_RELOAD_NAME, PlayPopups.Reload);
        popups.Register(POPUP_UNLOCK_NAME, PlayPopups.UnlockItem);
        popups.Register(UNLOCK_BACKGROUND_POPUP, PlayPopups.UnlockBackground);
        popups.Register(POPUP_SELECTBACKGROUND_NAME, PlayPopups.Backgrounds);
    }
}
