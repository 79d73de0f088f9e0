namespace PocketProps.Engine;

/// <summary>Advances animations once a frame, whether or not their objects are active.</summary>
public sealed class Animator
{
    private readonly List<IAnimation?> _running = [];

    /// <summary>Starts an animation; one that is already running goes on.</summary>
    public void Start(IAnimation animation)
    {
        if (!_running.Contains(animation))
            _running.Add(animation);
    }

    /// <summary>Stops a node's tweens where they are.</summary>
    public void KillTweens(Node node)
    {
        for (int i = 0; i < _running.Count; i++)
        {
            if (_running[i] is Tween tween && tween.Node == node)
                _running[i] = null;
        }
    }

    internal void Update(float seconds)
    {
        for (int i = 0; i < _running.Count; i++)
        {
            if (_running[i] is not { } animation)
                continue;
            try
            {
                if (!animation.Advance(seconds))
                    _running[i] = null;
            }
            catch (Exception error)
            {
                _running[i] = null;
                LogConsole.Exception(error);
            }
        }

        _running.RemoveAll(static animation => animation == null);
    }
}

public interface IAnimation
{
    /// <summary>Moves on by one frame; false when there is nothing left to do.</summary>
    bool Advance(float seconds);
}
