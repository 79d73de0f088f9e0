namespace PocketProps.Engine;

/// <summary>The one finger, and the keys. The program reports them at any time; they are delivered at the start of a frame.</summary>
public sealed class UserInput
{
    /// <summary>How far, in world units, a finger moves on a list before it scrolls instead of clicking.</summary>
    private const float DragThreshold = 0.14f;

    private readonly Queue<PointerEvent> _pointerEvents = [];
    private readonly Queue<(string Key, bool IsDown)> _keyEvents = [];
    private readonly List<Placement> _placements = [];
    private IPointerTarget? _target;
    private RecyclingList? _list;
    private Vector2 _pressedAt;
    private Vector2 _last;
    private bool _isDown;
    private bool _isScrolling;

    private enum PointerChange
    {
        Press,
        Move,
        Release,
        Loss,
        Wheel,
    }

    /// <summary>The back key was pressed. Every receiver hears every press, whatever is on screen.</summary>
    public event Action? BackPressed;

    /// <summary>A key went down or up. It is named by the character it types or by one of <see cref="Keys"/>.</summary>
    public event Action<string, bool>? KeyChanged;

    /// <summary>What the finger pressed last; a text field takes that as having the keyboard.</summary>
    internal IPointerTarget? LastPressed { get; private set; }

    /// <summary>Positions are pixels of the app's screen, from its top left.</summary>
    public void Press(Vector2 pixel) => _pointerEvents.Enqueue(new(PointerChange.Press, pixel));

    public void Move(Vector2 pixel) => _pointerEvents.Enqueue(new(PointerChange.Move, pixel));

    public void Release(Vector2 pixel) => _pointerEvents.Enqueue(new(PointerChange.Release, pixel));

    /// <summary>Calls off a press whose release will never come.</summary>
    public void LoseFinger() => _pointerEvents.Enqueue(new(PointerChange.Loss, default));

    public void Wheel(Vector2 pixel, float notches) => _pointerEvents.Enqueue(new(PointerChange.Wheel, pixel, notches));

    public void Key(string key, bool isDown) => _keyEvents.Enqueue((key, isDown));

    /// <summary>The node that a finger at this pixel would land on, or none when nothing there answers.</summary>
    public Node? NodeAt(Vector2 pixel)
    {
        var world = Host.Screen.ToWorld(pixel);
        Placement.Collect(Host.Scene, _placements);
        int hit = _placements.FindLastIndex(placement => placement.Graphic.TakesTouches && placement.Contains(world));
        return hit >= 0 && _placements[hit].Interactable ? _placements[hit].Graphic.Node : null;
    }

    /// <summary>Delivers at most one press or release, and one back press, so that even the shortest click is held for a frame.</summary>
    internal void Deliver()
    {
        while (_pointerEvents.TryDequeue(out var next))
        {
            Guard.Run(static job => job.Input.Handle(job.next), (Input: this, next));
            if (next.Change is not (PointerChange.Move or PointerChange.Wheel))
                break;
        }

        while (_keyEvents.TryDequeue(out var next))
        {
            Guard.Run(static job => job.Input.KeyChanged?.Invoke(job.next.Key, job.next.IsDown), (Input: this, next));
            if (next is (Keys.Back, true))
            {
                Guard.Raise(BackPressed);
                break;
            }
        }
    }

    private void Handle(PointerEvent pointer)
    {
        switch (pointer.Change)
        {
            case PointerChange.Press when !_isDown:
                OnPress(pointer.Pixel);
                break;
            case PointerChange.Move when _isDown:
                OnMove(Host.Screen.ToWorld(pointer.Pixel));
                break;
            case PointerChange.Release when _isDown:
                var target = Lift();
                target?.Release(isOver: NodeAt(pointer.Pixel)?.FindUpwards<IPointerTarget>() == target);
                break;
            case PointerChange.Loss:
                Lift()?.Cancel();
                break;
            case PointerChange.Wheel:
                NodeAt(pointer.Pixel)?.FindUpwards<RecyclingList>()?.Wheel(pointer.Notches);
                break;
        }
    }

    private void OnPress(Vector2 pixel)
    {
        var node = NodeAt(pixel);
        _isDown = true;
        _pressedAt = _last = Host.Screen.ToWorld(pixel);
        _list = node?.FindUpwards<RecyclingList>();
        _isScrolling = _list?.Grab() ?? false;
        LastPressed = _target = _isScrolling ? null : node?.FindUpwards<IPointerTarget>();
        _target?.Press(_pressedAt);
    }

    private void OnMove(Vector2 world)
    {
        if (_list != null && !_isScrolling && Vector2.Distance(world, _pressedAt) > DragThreshold)
        {
            _isScrolling = true;
            _target?.Cancel();
            _target = null;
        }

        if (_isScrolling)
        {
            _list!.Drag(_last, world);
            _last = world;
        }
        else if (_target is Component { IsEnabled: true })
        {
            _target.Drag(world);
        }
    }

    /// <summary>Forgets the finger and answers what it was on.</summary>
    private IPointerTarget? Lift()
    {
        var target = _target;
        _list?.LetGo();
        (_isDown, _target, _list) = (false, null, null);
        return target;
    }

    private readonly record struct PointerEvent(PointerChange Change, Vector2 Pixel, float Notches = 0);
}

/// <summary>The names of the keys that type no character of their own.</summary>
public static class Keys
{
    public const string Back = "escape";
    public const string Space = "space";
    public const string Backspace = "backspace";
}
