namespace PocketProps.Engine;

/// <summary>An on/off switch that a click flips.</summary>
public sealed class Toggle : Pressable
{
    private readonly ToggleGroup? _group;
    private bool _isOn;

    public Toggle(bool isOn = false, ToggleGroup? group = null)
    {
        (_isOn, _group) = (isOn, group);
        group?.Toggles.Add(this);
        Clicked += () =>
        {
            if (!MustStayOn)
                IsOn = !IsOn;
        };
    }

    public event Action? TurnedOn;

    public event Action? TurnedOff;

    /// <summary>Setting it runs the handlers for the state that is set, even when that state is no change.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (!value && MustStayOn)
                return;
            _isOn = value;
            if (value)
                _group?.TurnOthersOff(this);
            Guard.Raise(value ? TurnedOn : TurnedOff);
        }
    }

    private bool MustStayOn => _isOn && _group is { KeepsOneOn: true } && !_group.Toggles.Exists(other => other != this && other.IsOn);
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>When true, the toggle that is on goes off only by another going on.</summary>
    public bool KeepsOneOn { get; set; }

    internal List<Toggle> Toggles { get; } = [];

    internal void TurnOthersOff(Toggle chosen)
    {
        foreach (var toggle in Toggles)
        {
            if (toggle != chosen && toggle.IsOn)
                toggle.IsOn = false;
        }
    }
}
