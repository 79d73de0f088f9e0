using System.Reactive.Disposables;

namespace PocketProps;

/// <summary>Keeps an image showing the selected background.</summary>
public sealed class BackgroundController : Component
{
    public required Image bgImage;
    private readonly CompositeDisposable _compositeDisposable = [];

    /// <summary>A selection that the catalogue lacks leaves the image as it is.</summary>
    public void Refresh()
    {
        if (Services.Backgrounds.GetBackgroundConfig(Services.Backgrounds.CurrentBackground) is { } selected)
            bgImage.Picture = selected.bgGame;
    }

    protected override void OnEnable()
    {
        _compositeDisposable.Add(GlobalBroker.Receive<LoadingEvents>().Subscribe(OnLoaded));
        _compositeDisposable.Add(GlobalBroker.Receive<RefreshBackground>().Subscribe(_ => Refresh()));

        // A late reward may have changed the selection while the screen was closed.
        Refresh();
    }

    protected override void OnDisable() => _compositeDisposable.Clear();

    private void OnLoaded(LoadingEvents loaded)
    {
        if (loaded.key != LoadingKey.BackgroundData)
            return;
        DLog.Log("BackgroundController");
        TimingHelper.WaitNextFrameThenInvoke(Refresh);
    }
}
