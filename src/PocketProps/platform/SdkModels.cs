namespace ZelkSdk.Models;

/// <summary>An interstitial has been shown.</summary>
public sealed class InterAdsCallback(object sender) : HubMessage(sender)
{
    public int code;
}

/// <summary>A rewarded video has paid out.</summary>
public sealed class VideoAdsCallback(object sender) : HubMessage(sender)
{
    public int requestCode;
}

public sealed class NetworkStateEvent(object sender) : HubMessage(sender)
{
    public bool isAvailable;
}

public sealed class ReferralResponse
{
    public string? code;
    public string? link;
}
