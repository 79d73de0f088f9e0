/*
 * Reports the view to analytics when it becomes visible, and turns Back into a switch to the item
 * list.
 */
using PocketProps;

namespace Scipts.CustomViews;

/// <summary>A view for a separate smoke screen. No layout holds it.</summary>
public sealed class SmokeUIView : CustomViewShowAds
{
    public override string ViewId => GameConstants.SMOKE_VIEW_NAME;

    protected override int InterAdsCode => GameConstants.INTER_ADS_REQUEST_CODE_2;

    protected override void ExtraActionOnVisible()
    {
        base.ExtraActionOnVisible();
        Services.Analytics.OpenViewEvent(ViewId);
    }

    protected override void OnBackPressed()
    {
        // The list is looked up before this view hides, so Back does nothing when there is no list
        // to show.
        if (!CanBack() || Services.Views.GetDestination(GameConstants.SELECT_SOUND_VIEW_NAME) is not { } itemList)
            return;
        HideAtOnce();
        itemList.Show();
    }
}
