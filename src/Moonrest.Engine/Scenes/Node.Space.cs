namespace Moonrest.Engine;

// Canvas units, y up. The canvas's origin is the middle of the screen; a node's is its pivot.
public partial class Node
{
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The point that the node is placed by, scales from and turns about, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = new(value, Y); }

    public float Y { get => Position.Y; set => Position = new(X, value); }

    /// <summary>For a stretched node, what is added to the span between its anchors.</summary>
    public Vector2 Size { get; set; }

    public float Width { get => Size.X; set => Size = new(value, Height); }

    public float Height { get => Size.Y; set => Size = new(Width, value); }

    public Vector2 Scale
    {
        get;
        set => (field, Zoom) = (value, Math.Max(Math.Abs(value.X), Math.Abs(value.Y)));
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the node and its children. A faded node still takes presses.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Added to the parent's. Higher orders are drawn later; equal ones follow the tree.</summary>
    public int DrawOrder { get; set; }

    /// <summary>Off, the node and its children go on running but are neither drawn nor hit.</summary>
    public bool Drawn { get; set; } = true;

    /// <summary>Makes the node a mask: its children are drawn and hit only inside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether a press inside the node stops here and reaches nothing beneath.</summary>
    public bool TakesPress { get; set; }

    public Vector2 ActualSize =>
        Anchor.Min == Anchor.Max || Parent is null ? Size : Size + Parent.ActualSize * (Anchor.Max - Anchor.Min);

    public Rect LocalRect
    {
        get
        {
            var size = ActualSize;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright rectangle that the node covers on the canvas.</summary>
    public Rect CanvasRect => LocalRect.Transform(CanvasTransform);

    /// <summary>The pivot's place on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => CanvasTransform.Translation;
        set => Position += Parent!.ToLocal(value) - LocalTransform.Translation;
    }

    /// <summary>The scale to rasterise for. A tween holds it at its larger end, so that one raster serves all the way.</summary>
    internal float Zoom { get; private set; } = 1;

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var origin = Position;
            if (Parent is not null)
                origin += Parent.ActualSize * (Anchor.Min + (Anchor.Max - Anchor.Min) * Pivot - Parent.Pivot);
            return Compose(origin, Scale, Rotation);
        }
    }

    Matrix3x2 CanvasTransform => Parent is null ? LocalTransform : LocalTransform * Parent.CanvasTransform;

    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(CanvasTransform, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    internal void ScaleTowards(Vector2 goal, Vector2 scale)
    {
        var held = Math.Max(Zoom, Math.Max(Math.Abs(goal.X), Math.Abs(goal.Y)));
        Scale = scale;
        Zoom = scale == goal ? Zoom : held;
    }

    internal static Matrix3x2 Compose(Vector2 position, Vector2 scale, float degrees)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, position.X, position.Y);
    }
}
