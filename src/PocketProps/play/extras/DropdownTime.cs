/*
 * Writes the dropdown's options to the log on request, and the new index whenever the choice
 * changes.
 */
namespace PocketProps;

/// <summary>Logs a dropdown's choices.</summary>
public sealed class DropdownTime : Component
{
    public required Dropdown mP_Dropdown;

    public void ShowValue() => LogConsole.Info("Item Text: " + string.Join(", ", mP_Dropdown.Options));

    protected override void OnStart() => mP_Dropdown.Changed += index => LogConsole.Info("Value: " + index);
}
