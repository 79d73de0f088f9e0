namespace PocketProps.Engine;

/// <summary>Runs routines: iterators that yield a <see cref="Wait"/> between their steps.</summary>
public sealed class Scheduler(FrameClock time)
{
    /// <summary>Seconds between two steps of <see cref="Tick.Slow"/>, at the least.</summary>
    public const float SlowTickInterval = 0.05f;

    /// <summary>Frame times are floats, so a sum that should hit a due time exactly can fall a hair short of it.</summary>
    private const double Tolerance = 1e-6;

    private readonly List<Routine> _routines = [];
    private double _nextSlowTick;

    public int RunningCount => _routines.Count(routine => !routine.IsDone);

    /// <summary>Starts a routine and runs its first step inside this call.</summary>
    /// <param name="owner">A component whose disabling ends the routine.</param>
    public RoutineHandle Run(IEnumerator<Wait> steps, Tick tick = Tick.Normal, Component? owner = null)
    {
        var routine = new Routine(steps, tick, owner) { Due = time.Now };
        Step(routine);
        if (!routine.IsDone)
            _routines.Add(routine);
        return new RoutineHandle(routine);
    }

    public void Kill(RoutineHandle handle) => handle.Routine?.IsDone = true;

    /// <summary>Holds a routine, and the wait it is in, until it is let go again.</summary>
    public void SetPaused(RoutineHandle handle, bool isPaused) => handle.Routine?.IsPaused = isPaused;

    internal void Update()
    {
        bool isSlowTick = time.Now + Tolerance >= _nextSlowTick;
        if (isSlowTick)
            _nextSlowTick = time.Now + SlowTickInterval;

        for (int i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (routine.Owner is { IsEnabled: false })
                routine.IsDone = true;
            else if (routine.IsPaused)
                routine.Due += time.Delta;
            else if (IsDue(routine) && (isSlowTick || routine.Tick == Tick.Normal))
                Step(routine);
        }

        _routines.RemoveAll(static routine => routine.IsDone);
    }

    private bool IsDue(Routine routine) =>
        !routine.IsDone && routine.LastFrame < time.Frame && time.Now + Tolerance >= routine.Due && !routine.Awaited.IsRunning;

    private void Step(Routine routine)
    {
        routine.LastFrame = time.Frame;
        try
        {
            if (!routine.Steps.MoveNext())
            {
                routine.IsDone = true;
                return;
            }
        }
        catch (Exception error)
        {
            routine.IsDone = true;
            LogConsole.Exception(error);
            return;
        }

        var wait = routine.Steps.Current;
        double from = wait.KeepsPace ? Math.Max(routine.Due, time.Now - Host.LongestFrame) : time.Now;
        routine.Due = from + wait.Duration;
        routine.Awaited = wait.Routine;
    }
}

public enum Tick
{
    Normal,
    Slow,
}

/// <summary>Names a routine that was started. The default value names none.</summary>
public readonly record struct RoutineHandle
{
    internal RoutineHandle(Routine routine) => Routine = routine;

    public bool IsRunning => Routine is { IsDone: false };

    internal Routine? Routine { get; }
}

internal sealed class Routine(IEnumerator<Wait> steps, Tick tick, Component? owner)
{
    public IEnumerator<Wait> Steps => steps;
    public Tick Tick => tick;
    public Component? Owner => owner;
    public double Due { get; set; }
    public long LastFrame { get; set; }
    public RoutineHandle Awaited { get; set; }
    public bool IsPaused { get; set; }
    public bool IsDone { get; set; }
}
