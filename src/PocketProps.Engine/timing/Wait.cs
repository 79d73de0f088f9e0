namespace PocketProps.Engine;

/// <summary>What a routine waits for before its next step. No wait ends on the frame it began.</summary>
public readonly record struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool KeepsPace { get; private init; }

    internal RoutineHandle Routine { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>
    /// Like <see cref="Seconds"/>, but counted from when this step was due, not from the frame it landed on.
    /// A loop of these keeps its pace at any frame rate.
    /// </summary>
    public static Wait Beat(float seconds) => new() { Duration = seconds, KeepsPace = true };

    public static Wait For(RoutineHandle routine) => new() { Routine = routine };
}
