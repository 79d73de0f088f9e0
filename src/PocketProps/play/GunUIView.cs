/*
 * Names the play screen's view and guards the way back from it. CanBack also asks the
 * GunViewController on the same node, which refuses while a smoke video plays.
 */
using PocketProps;

namespace Scipts.CustomViews;

/// <summary>The play screen's view.</summary>
public sealed class GunUIView : CustomViewShowAds
{
    private GunViewController? _gunViewController;

    public override string ViewId => GameConstants.GUN_VIEW_NAME;

    /// <summary>The controller has a rule of its own for that.</summary>
    protected override bool IsShowAdsOnVisible => false;

    protected override int InterAdsCode => GameConstants.INTER_ADS_REQUEST_CODE_2;

    protected override void ExtraActionOnVisible()
    {
        base.ExtraActionOnVisible();
        Services.Analytics.OpenViewEvent(ViewId);
    }

    protected override bool CanBack() => (_gunViewController ??= Node.Get<GunViewController>()).CanBack() && base.CanBack();

    protected override void OnBackPressed()
    {
        // With no item list to go to, nothing is hidden, so the player is not left without a view.
        if (!CanBack() || Services.Views.GetDestination(GameConstants.SELECT_SOUND_VIEW_NAME) is not { } itemList)
            return;
        Hide();
        itemList.Show();
    }
}
