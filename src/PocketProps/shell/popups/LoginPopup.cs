/*
 * Gives the two login fields their kind and hint when the component starts.
 */
namespace PocketProps;

/// <summary>A login form that only prepares its two fields.</summary>
public sealed class LoginPopup : Component
{
    public required TextField usernameTextField;
    public required TextField passwordTextField;

    public void InitUi()
    {
        Prepare(usernameTextField, TextFieldKind.EmailAddress, "Enter username or email");
        Prepare(passwordTextField, TextFieldKind.Password, "Enter Password");
    }

    protected override void OnStart() => InitUi();

    /// <summary>
    /// A placeholder that is not a Label gets no hint and raises no error; the kind is set either
    /// way.
    /// </summary>
    private static void Prepare(TextField field, TextFieldKind kind, string hint)
    {
        field.Kind = kind;
        (field.Placeholder as Label)?.Text = hint;
    }
}
