/*
 * Collects key presses into Text while this field is the control last pressed. It listens to the
 * host's input only while enabled, and each edit goes through the Text setter, which updates the
 * label and the placeholder.
 */
namespace PocketProps.Engine;

/// <summary>One line of text, typed after a click on it.</summary>
public sealed class TextField : Pressable
{
    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>
    /// Changing it redraws nothing; the display follows when Text is next set.
    /// </summary>
    public TextFieldKind Kind { get; set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Display.Text = Kind == TextFieldKind.Password ? new string('•', value.Length) : value;
            Placeholder?.Node.SetActive(value.Length == 0);
        }
    } = "";

    protected override void OnEnable() => Host.Input.KeyChanged += Type;

    protected override void OnDisable()
    {
        base.OnDisable();
        Host.Input.KeyChanged -= Type;
    }

    private void Type(string key, bool isDown)
    {
        if (!isDown || Host.Input.LastPressed != this)
            return;
        // The lower bound of 0 keeps a backspace in an empty field from slicing at -1.
        if (key == Keys.Backspace)
            Text = Text[..Math.Max(0, Text.Length - 1)];
        else if (key == Keys.Space && Kind != TextFieldKind.EmailAddress)
            Text += " ";
        else if (key.Length == 1)
            Text += key;
    }
}

public enum TextFieldKind
{
    Plain,
    EmailAddress,
    Password,
}
