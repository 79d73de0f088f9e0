/*
 * AdsNativeView gets a loader from the factory, requests an advertisement with a callback, and on
 * that callback is meant to read the texts and textures and register the nodes that show them.
 */
namespace PocketProps;

/// <summary>Loads one native advertisement and is told which objects show its parts.</summary>
public interface IAdsNativeLoader
{
    void RequestAds(Action callBackOnAdLoaded);
    void OnDestroy();
    bool IsLoaded();
    LiveTexture? IconTexture { get; }
    LiveTexture? AdChoicesTexture { get; }
    string HeadLineStr { get; }
    string CTA { get; }
    string Advertiser { get; }
    void RegisterIcon(Node icon);
    void RegisterAdChoicesIcon(Node icon);
    void RegisterCTA(Node button);
    void RegisterHeadLine(Node headLine);
}

/// <summary>The only loader there is. It never loads anything.</summary>
public sealed class EditorAdsNative : IAdsNativeLoader
{
    /// <summary>
    /// The callback is dropped without being called, so a caller must have something else to show.
    /// </summary>
    public void RequestAds(Action callBackOnAdLoaded) { }
    public void OnDestroy() { }
    /// <summary>
    /// Because this stays false, AdsNativeView.Clean does not call OnDestroy on this loader.
    /// </summary>
    public bool IsLoaded() => false;
    public LiveTexture? IconTexture => null;
    public LiveTexture? AdChoicesTexture => null;
    public string HeadLineStr => "Test HEAD LINE Ads";
    public string CTA => "Test CTA";
    public string Advertiser => "Test ADS";
    public void RegisterIcon(Node icon) { }
    public void RegisterAdChoicesIcon(Node icon) { }
    public void RegisterCTA(Node button) { }
    public void RegisterHeadLine(Node headLine) { }
}

public static class NativeLoaderFactory
{
    /// <summary>
    /// Gives a new loader per call, so cells do not share one.
    /// </summary>
    public static IAdsNativeLoader GetAdsNativeLoader() => new EditorAdsNative();
}
