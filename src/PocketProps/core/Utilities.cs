using System.Globalization;

namespace PocketProps;

public sealed class Utilities : Component
{
    /// <summary>Writes a duration in seconds as clock text, with hours only when there are some.</summary>
    public static void DisplayTime(Label? timerText, float timeToDisplay)
    {
        float hours = MathF.Floor(timeToDisplay / 3600);
        float rest = timeToDisplay - hours * 3600;
        float minutes = MathF.Floor(rest / 60), seconds = MathF.Floor(rest % 60);
        timerText?.Text = timeToDisplay switch
        {
            not > 0 => "00:00",
            _ when hours >= 1 => string.Create(CultureInfo.InvariantCulture, $"{hours:00}:{minutes:00}:{seconds:00}"),
            _ => string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}"),
        };
    }
}
