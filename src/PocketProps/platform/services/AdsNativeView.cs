/*
 * Each request puts away the native content and then shows the house advertisement, so the cell
 * has a picture whether or not a native one is asked for. A loader is created only when
 * AdsHelper.NativeInit is true, and that flag is fixed at false. Loaded native content is released
 * whenever it is hidden and whenever the component is disabled.
 */
namespace PocketProps;

/// <summary>An advertisement's place in a list cell. It shows a house advertisement unless a native one fills it.</summary>
public sealed class AdsNativeView : Component
{
    public required Node contentGameObject;
    public required FakeAdsView fakeAdsView;
    public required LiveImage adsIcon;
    public required LiveImage adsChoicesIcon;
    public required Label adsHeadLine;
    public required Label adsCTAText;
    public required Label advertiserText;
    public required Node adsCtatGameObject;
    public required Graphic bgImage;
    public required Node contentCanvasGroup;
    public required Node mainCanvasGroup;
    private IAdsNativeLoader? _adsLoader;
    private bool _isActive;

    public void RequestAd()
    {
        SetActive(false);
        if (Services.Ads.NativeInit)
        {
            DLog.Log("Request Native Ads");
            _adsLoader = NativeLoaderFactory.GetAdsNativeLoader();
            _adsLoader.RequestAds(CallBackOnAdLoaded);
        }

        // Runs with or without a loader, so the cell does not wait for an answer.
        fakeAdsView.Node.SetActive(true);
        fakeAdsView.SetUp();
    }

    /// <summary>Shows or hides the native content.</summary>
    public void SetActive(bool isActive)
    {
        // Hiding also releases the loaded advertisement; showing must not, as SetData reads from
        // it next.
        if (!isActive)
            Clean();
        contentGameObject.SetActive(isActive);
        _isActive = isActive;
    }

    public void Clean()
    {
        // With no loader the comparison is false, so Clean may run before any request.
        if (_adsLoader?.IsLoaded() == true)
            _adsLoader.OnDestroy();
    }

    protected override void OnDisable() => Clean();

    private void CallBackOnAdLoaded()
    {
        if (!_isActive)
            return;

        // The advertisement network handles taps on its own content.
        bgImage.TakesTouches = contentCanvasGroup.Interactable = mainCanvasGroup.Interactable = false;
        fakeAdsView.Node.SetActive(false);
        SetActive(true);
        SetData();
    }

    private void SetData()
    {
        // Not null here, because the callback is handed out only after the loader is stored.
        var ad = _adsLoader!;
        adsIcon.Texture = ad.IconTexture;
        adsChoicesIcon.Texture = ad.AdChoicesTexture;
        adsHeadLine.Text = ad.HeadLineStr;
        adsCTAText.Text = ad.CTA;
        advertiserText.Text = ad.Advertiser;
        ad.RegisterIcon(adsIcon.Node);
        ad.RegisterHeadLine(adsHeadLine.Node);
        ad.RegisterAdChoicesIcon(adsChoicesIcon.Node);
        ad.RegisterCTA(adsCtatGameObject);
    }
}
