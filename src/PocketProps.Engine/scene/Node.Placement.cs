namespace PocketProps.Engine;

public sealed partial class Node
{
    private Matrix3x2 _turn = Matrix3x2.Identity;

    /// <summary>Position in the parent, or from the anchors when there is a <see cref="Rect"/>. Drawing ignores z.</summary>
    public Vector3 Position { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Euler angles in degrees, applied around z, then x, then y. Half a turn around x or y mirrors the node.</summary>
    public Vector3 Rotation
    {
        get;
        set
        {
            field = value;
            var radians = Vector3.DegreesToRadians(value);
            var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            _turn = new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
    }

    /// <summary>The layout rectangle of a piece of interface; none for an object of the world.</summary>
    public LayoutRect? Rect { get; private set; }

    /// <summary>Fades the node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When false, nothing at or below this node answers a finger, though it still catches it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When true, nothing at or below this node is drawn or touched, though it all stays active.</summary>
    public bool IsConcealed { get; set; }

    /// <summary>Cuts off whatever below this node reaches outside its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Higher orders are drawn later; equal ones in tree order. None inherits the parent's.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The node's rectangle in its own space; empty without a layout rectangle.</summary>
    public Box Bounds => BoundsIn(Parent?.Bounds ?? default);

    public Matrix3x2 ToWorld => Parent == null ? ToParent(default) : ToParent(Parent.Bounds) * Parent.ToWorld;

    public Vector2 WorldPosition => ToWorld.Translation;

    internal List<Graphic> Graphics { get; } = [];

    /// <summary>The node's layout rectangle, which is made when it has none yet.</summary>
    public LayoutRect UseRect() => Rect ??= new LayoutRect(this);

    /// <summary>A world position in the node's own space.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    internal Box BoundsIn(Box parentBounds) => Rect?.BoundsIn(parentBounds) ?? default;

    internal Matrix3x2 ToParent(Box parentBounds)
    {
        var matrix = Matrix3x2.CreateScale(Scale.X, Scale.Y) * _turn;
        matrix.Translation = Position.AsVector2() + (Rect?.AnchorPointIn(parentBounds) ?? default);
        return matrix;
    }
}
