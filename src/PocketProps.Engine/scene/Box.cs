namespace PocketProps.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static readonly Box Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box Centred(Vector2 size) => new(-size / 2, size / 2);

    /// <summary>A box whose pivot, given as a fraction of its size, lies on the origin.</summary>
    public static Box AroundPivot(Vector2 size, Vector2 pivot) => new(-size * pivot, size * (Vector2.One - pivot));

    /// <summary>The point at a fraction of the box's width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest box around this one after a transform.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var half =
            (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y) / 2;
        return new Box(centre - half, centre + half);
    }
}
