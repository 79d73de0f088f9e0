namespace PocketProps;

/// <summary>The action of a button that opens the background picker as a popup.</summary>
public sealed class SelectBackGroundButton : Component
{
    public void OnClick() => PopupStackRegistry.Open(GameConstants.POPUP_SELECTBACKGROUND_NAME);
}

/// <summary>A view for a picker that is a screen of its own.</summary>
public sealed class SelectBackgroundUIView : CustomViewShowAds;
