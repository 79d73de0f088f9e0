/*
 * Gathers the names, paths, keys and codes by which the app refers to its save files, catalogues,
 * popups, analytics and remote configuration. Nearly all are compile-time constants, so a value is
 * copied into the assemblies that use it, and those must be rebuilt when it changes. Only IS_TEST
 * and ADS_OFF can change while the app runs; App.Launch puts both back to false, so a test has to
 * set them after launching. The private Vendor class at the end feeds several of the public
 * constants.
 */
namespace PocketProps;

/// <summary>The app's fixed values.</summary>
public static class GameConstants
{
    /// <summary>Every item counts as unlocked. Only tests change it.</summary>
    public static bool IS_TEST { get; internal set; }

    /// <summary>No advertisements are requested, and locks do not hold. Only tests change it.</summary>
    public static bool ADS_OFF { get; internal set; }

    /// <summary>
    /// GameSingleton copies this into the three switches of DLog when it starts the services, so
    /// false would silence what goes through DLog. Lines written straight to LogConsole do not pass
    /// those switches.
    /// </summary>
    public const bool SHOW_LOG = true;
    /// <summary>
    /// Fixed when the app is built, and not to be mistaken for GameSingleton.InGameView, a field
    /// that can change as it runs.
    /// </summary>
    public const bool IN_GAME_VIEW = false;

    // Advertisement request codes. The two unlock codes are added to an id.
    public const int DEFAULT_ADS_REQUEST_CODE = 9999;
    public const int RELOAD_ADS_REQUEST_CODE = 9;
    /// <summary>
    /// Gun 5 asks with 99 + 5 = 104. Gun ids 0 to 99 take the codes 99 to 198, which end just below
    /// the first background code, so higher ids would run into the backgrounds' range.
    /// </summary>
    public const int UNLOCK_GUN_ADS_REQUEST_CODE = 99;
    /// <summary>
    /// Background 5 asks with 199 + 5 = 204. The ids must stay well below 1792, which would give
    /// 1991, the value of INTER_ADS_REQUEST_CODE_1.
    /// </summary>
    public const int UNLOCK_BG_ADS_REQUEST_CODE = 199;

    // Save files.
    public const string SAVE_GAME_FILE_PATH = "savegame.data";
    /// <summary>
    /// Data is found again by its file name, so under a changed name the data already saved on a
    /// device would stay behind in the old file.
    /// </summary>
    public const string SETTING_FILE_PATH = "setting.data";
    public const string BACKGROUND_FILE_PATH = "bg.data";
    public const string ANALYTIC_DATA_FILE_PATH = "analytic.data";

    // The store ids of the two apps that the house advertisements promote.
    public const string CROSS_GAME_1 = Vendor.FirstPromotedApp;
    public const string CROSS_GAME_2 = Vendor.SecondPromotedApp;

    // Resource paths of the catalogues.
    public const string SOUND_DATABASE_FILE_PATH = "Database/SoundDatabase";
    public const string VIDEO_DATABASE_FILE_PATH = "Database/VideoSmokeDatabase";
    public const string BG_DATABASE_FILE_PATH = "Database/Backgroundatabase";
    public const string BACKGROUND_DATABASE_FILE_PATH = "Database/BackgroundDatabase";

    // Popup names.
    public const string POPUP_LOST_INTERNET_NAME = "LostInternetPopup";
    /// <summary>
    /// A name given to PopupCatalogue.Create must match the registered one letter for letter, case
    /// and underscores included; otherwise Create logs a warning and returns null. The popup's node
    /// also takes this name.
    /// </summary>
    public const string POPUP_SETTING_NAME = "SettingPopup";
    public const string POPUP_SELECTBACKGROUND_NAME = "SelectBackGroundUIPopup";
    public const string POPUP_BROKENSCREEN_NAME = "BrokenScreen_Popup";
    public const string POPUP_RELOAD_NAME = "ReloadPopup";
    public const string POPUP_RATE_NAME = "RatePopup";
    public const string POPUP_UNLOCK_NAME = "UnlockNewWeaponPopup";
    public const string COMMON_POPUP_NAME = "CommonMessagePopup";
    public const string LANGUAGE_POPUP = "LanguagePopup";
    public const string UNLOCK_BACKGROUND_POPUP = "UnlockBackgroundPopup";
    public const string POPUP_ALERT_NAME = "AlertPopup";

    // View names.
    public const string FIRST_VIEW_NAME = "FirstView";
    public const string SELECT_SOUND_VIEW_NAME = "SelectSoundView";
    public const string SELECT_MODE_VIEW_NAME = "SelectModeView";
    /// <summary>
    /// Go by the value here: the view is named BackgroundView, which the constant's own name does
    /// not show.
    /// </summary>
    public const string SELECT_BOOM_VIEW_NAME = "BackgroundView";
    public const string GUN_VIEW_NAME = "GunView";
    public const string SMOKE_VIEW_NAME = "SmokeView";

    // The tag of the main canvas.
    public const string TAG_UI = "UI";
    /// <summary>
    /// The second half of the tag, after TAG_UI, just as "Canvas" follows "Popup" in
    /// PopupCatalogue.CanvasTag.
    /// </summary>
    public const string TAG_NAME_MAIN = "Main";

    // Resource paths of layouts.
    public const string LAYOUT_SELECT_MODE = "Views/SelectModeView";
    public const string LAYOUT_SELECT_SOUND = "Views/SelectSoundView";
    public const string LAYOUT_GAME_VIEW = "Views/GameView";
    public const string LAYOUT_HAND = "Views/Tut/Hand";
    public const string LAYOUT_TAP_TO_SHOOT = "Views/Tut/TapToShoot";
    public const string LAYOUT_TUT_COLOR = "Views/Tut/ColorTut";
    public const string LAYOUT_HAND_COLOR = "Views/Tut/ColorHand";

    // Localisation terms.
    public const string OUT_OF_ENERGY_TEXT = "key_out_of_energy";
    /// <summary>
    /// The value is a key to look up, not text to show, so new wording belongs in the translations
    /// and the key stays as it is.
    /// </summary>
    public const string OUT_OF_AMMO_TEXT = "key_out_of_ammo";
    public const string OUT_OF_LIQUID_TEXT = "key_out_of_liquid";
    public const string OUT_OF_ENERGY_CONTENT_TEXT = "key_recharge_message";
    public const string OUT_OF_AMMO_CONTENT_TEXT = "key_reload_message";
    public const string OUT_OF_LIQUID_CONTENT_TEXT = "key_liquid_message";
    public const string RELOAD_TEXT = "key_reload";
    public const string RECHARGE_TEXT = "key_recharge";
    public const string LIQUID_TEXT = "key_liquid";
    public const string ADS_UNAVAIL_TITLE_TEXT = "key_ads_unavail";
    public const string ADS_UNAVAIL_MESSAGE_TEXT = "key_try_again";
    public const string HOLD_TO_SHOCK = "key_hold_to_shock";
    public const string TAP_TO_FIRE = "key_tap_to_shoot";
    public const string HOLD_TO_SMOKE = "key_hold_to_smoke";

    // Analytics events.
    public const string EVENT_FIRST_OPEN_GAME = "first_loading_complete";
    public const string EVENT_INTER_AD_ELIGIBLE = "af_inters_ad_eligible";
    public const string EVENT_REWARD_AD_ELIGIBLE = "af_rewarded_ad_eligible";
    public const string EVENT_OPEN_SCENE = "open_scene";
    public const string EVENT_UNLOCK_GUN = "unlock_gun";
    public const string EVENT_USE_GUN = "use_gun";
    public const string EVENT_RELOAD_GUN = "reload_gun";
    public const string EVENT_RATE_GAME = "rate_game";
    public const string EVENT_COUNT_USE_VAPE = "count_use_vape";
    public const string EVENT_COUNT_USE_GUN = "count_use_gun";
    public const string EVENT_COUNT_USE_TASER = "count_use_taser";
    public const string EVENT_COUNT_USE_COLOR = "use_color";
    public const string EVENT_COUNT_USE_CAMERA = "use_camera";
    public const string EVENT_COUNT_USE_BACKGROUND = "use_background";
    /// <summary>
    /// The closing underscore makes this a prefix: the event's name is complete only once something
    /// is added to it. EVENT_COUNT_SMOKE is built the same way.
    /// </summary>
    public const string EVENT_COMPLETED_LEVEL_PLAY = "completed_level_";
    public const string EVENT_COUNT_SMOKE = "count_smoke_";

    // Analytics parameters.
    public const string PARAM_NAME = "name";
    public const string PARAM_TYPE = "type";
    public const string PARAM_STAR = "star";
    /// <summary>
    /// Has the same text as EVENT_COUNT_USE_VAPE, but one names a parameter and the other an event.
    /// Choose by role, so that either can change without the other.
    /// </summary>
    public const string PARAM_COUNT_USE_VAPE = "count_use_vape";
    public const string PARAM_COUNT_USE_GUN = "count_use_gun";
    public const string PARAM_COUNT_USE_TASER = "count_use_taser";
    public const string PARAM_COUNT_USE_COLOR = "count_use_clor";
    public const string PARAM_COUNT_USE_CAMERA = "count_use_camera";
    public const string PARAM_COUNT_USE_BACKGROUND = "count_use_background";
    public const string PARAM_COMPLETED_TIME = "completed_time";
    public const string PARAM_COUNT_SMOKE = "count_smoke";

    // Remote-configuration keys, and the screen codes that go with them.
    public const string RatingPopupRemoteKey = "rating_popup";
    public const string RatingLocationRemoteKey = "rating_location";
    public const string InterChangeObjectLocationRemoteKey = "inter_when_change_object_location";
    public const string ShowInterChangeObjectRemoteKey = "show_inter_when_change_object";
    public const string ShowReloadAds = "show_reload_ads";
    public const string SelectViewBackToHome = "select_view_back_to_home";
    public const string GameViewBackToSelectView = "game_view_back_to_select_view";
    public const string RK_MREC_TYPE = "mrect_type";
    /// <summary>
    /// A prefix that ends where a screen code goes: with SELECT_VIEW_ID it reads
    /// banner_type_of_screen_1. NumberText.ToDigits writes such a number alike under every culture,
    /// which keeps the key stable.
    /// </summary>
    public const string RK_BANNER_TYPE_OF_SCREEN = "banner_type_of_screen_";
    public const int SELECT_VIEW_ID = 1;
    public const int GAME_VIEW_ID = 2;
    public const string RK_BANNER_TYPE = "banner_type";
    public const string RK_SHOW_INTER_HOME_TO_SELECT = "show_inter_home_to_select";
    public const string RK_SHOW_INTER_GAMEPLAY_GUN = "show_inter_gameplay_gun";
    public const string RK_SHOW_INTER_GAMEPLAY_TASER = "show_inter_gameplay_taser";
    public const string RK_SHOW_INTER_GAMEPLAY_VAPE = "show_inter_gameplay_vape";

    // The preference with one bit per tool, set once its colour tutorial was shown.
    public const string PLAY_PREF_SHOW_COLOR_TUT = "show_color_tut";

    // Remote-configuration keys of the open-app advertisement.
    public const string RK_SHOW_OPEN_ADS = "show_open_ads";
    public const string RK_SHOW_OPEN_ADS_FIRST_OPEN = "show_open_ads_first_open";

    // The partner offer.
    public const string AdFlyLink =
        "https://" + Vendor.PartnerHost + "/igr?partner=App_Fizzwonk&widgetId=" + Vendor.WidgetId + "&adid={0}";
    public const string AdFlyLayoutBase = "AdFlyAds/AdflyButton_";

    // Request codes of the interstitials that views may show on becoming visible.
    public const int INTER_ADS_REQUEST_CODE_1 = 1991;
    public const int INTER_ADS_REQUEST_CODE_2 = 1992;

    // Banner kinds.
    public const int BANNER_TYPE = 0;
    public const int NATIVE_SMALL_TYPE = 1;

    /// <summary>Placeholders for what a publisher would supply.</summary>
    private static class Vendor
    {
        public const string FirstPromotedApp = "com.example.drumpocket";
        public const string SecondPromotedApp = "com.example.mothlantern";
        /// <summary>
        /// Only the host name goes here, since AdFlyLink supplies the scheme before it and the path
        /// after it.
        /// </summary>
        public const string PartnerHost = "partner.example.com";
        /// <summary>
        /// Kept as a string because C# does not accept a number joined to text as a constant
        /// expression, and AdFlyLink has to be one.
        /// </summary>
        public const string WidgetId = "1000";
    }
}
