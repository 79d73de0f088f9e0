namespace PocketProps.Engine;

/// <summary>One of several options. A click on it steps to the next.</summary>
public sealed class Dropdown : Pressable
{
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    public required IReadOnlyList<string> Options { get; init; }

    public int Value
    {
        get;
        set
        {
            field = value;
            Caption.Text = Options[value];
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        Caption.Text = Options[Value];
        Clicked += () => Value = (Value + 1) % Options.Count;
    }
}
