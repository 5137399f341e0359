namespace Moonrest.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public float Area => IsEmpty ? 0 : Size.X * Size.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>What is to <paramref name="onto"/> as <paramref name="part"/> is to this rectangle.</summary>
    public Rect Map(Rect part, Rect onto)
    {
        var scale = onto.Size / Size;
        return new(onto.Min + (part.Min - Min) * scale, onto.Max + (part.Max - Max) * scale);
    }

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 m)
    {
        var size = Size;
        var extent = Vector2.Abs(new(m.M11, m.M12)) * size.X + Vector2.Abs(new(m.M21, m.M22)) * size.Y;
        return Around(Vector2.Transform(Center, m), extent);
    }
}
