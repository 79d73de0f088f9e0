namespace PocketProps;

/// <summary>Shows one message and hides itself shortly after.</summary>
public class CommonMessagePopup : Component
{
    private const float ShownSeconds = 1.5f;

    public required LocalizedText _messageLocalize;
    private RoutineHandle _timeCounterHandle;
    private Scheduler? _timing;
    protected Popup _popupRef = null!;

    public void SetMessageTermKey(string key) => _messageLocalize.Term = key;

    /// <summary>Changes nothing: the title, if there is one, belongs to the layout.</summary>
    public void SetTitleTermKey(string key) { }

    protected override void OnStart()
    {
        _timing = GameSingleton.Instance.GameTiming;
        _popupRef = Node.Get<Popup>();
        _timeCounterHandle = _timing.Run(HidePopupRate());
    }

    protected override void OnDisable() => _timing?.Kill(_timeCounterHandle);

    private IEnumerator<Wait> HidePopupRate() => TimingHelper.WaitThenInvokeF(ShownSeconds, _popupRef.Hide);
}
