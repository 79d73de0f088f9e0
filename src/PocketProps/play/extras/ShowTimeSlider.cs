namespace PocketProps;

/// <summary>Shows how far something has played, as a slider and as clock text.</summary>
public sealed class ShowTimeSlider : Component
{
    public required Slider slider;
    public Label? textTime;

    public static void DisplayTime(Label? text, float timeToDisplay) => Utilities.DisplayTime(text, timeToDisplay);

    public void ShowTime(float runTime, float totalTime)
    {
        slider.Value = runTime / totalTime;
        DisplayTime(textTime, runTime);
    }
}
