namespace PocketProps;

/// <summary>A loading screen that loads nothing and only plays its bar on a timer, for a scene that holds its own views.</summary>
public sealed class LoadingSceneController : Component
{
    private static readonly (float Progress, float Seconds)[] Stages = [(0.19f, 1.1f), (0.39f, 1.8f), (0.59f, 2.8f)];

    public required View firstViewContainer;
    public required View selectModeView;
    public View? selectGunView;
    public required ProgressIndicator loadingProgressor;

    protected override void OnStart()
    {
        GameSingleton.Instance.GameTiming.Run(_PlayEffect());
        firstViewContainer.HideStarted += selectModeView.Show;
    }

    private IEnumerator<Wait> _PlayEffect()
    {
        foreach (var (progress, seconds) in Stages)
        {
            loadingProgressor.PlayTo(progress);
            yield return Wait.Seconds(seconds);
        }

        loadingProgressor.PlayTo(1);
        HideFirstLoading();
    }

    private void HideFirstLoading() => firstViewContainer.Hide();
}
