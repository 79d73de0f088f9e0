namespace PocketProps.Engine;

/// <summary>The sum of the frame times handed to the host.</summary>
public sealed class FrameClock
{
    /// <summary>The number of the current frame; 0 before the first.</summary>
    public long Frame { get; private set; }

    public double Now { get; private set; }

    public float Delta { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        Now += seconds;
        Delta = seconds;
    }
}
