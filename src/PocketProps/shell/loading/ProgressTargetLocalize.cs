namespace PocketProps;

/// <summary>Puts a localised word before the loading bar's percentage.</summary>
public sealed class ProgressTargetLocalize : Component
{
    /// <summary>The term of that word.</summary>
    public required string _localizedString;

    private ProgressText? _target;

    protected override void OnStart()
    {
        _target = Node.Find<ProgressText>();
        if (_target == null)
            DLog.LogError("Missing component");
        else
            _target.Prefix = Host.Texts.Translate(_localizedString) + " ";
    }
}
