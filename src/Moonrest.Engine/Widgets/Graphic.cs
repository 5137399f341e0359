namespace Moonrest.Engine;

/// <summary>A node that draws itself in a colour.</summary>
public abstract class Graphic : Node
{
    /// <summary>
    /// A box's fill, a picture's tint, a label's letters. Unlike <see cref="Node.Alpha"/>, children do not inherit it.
    /// </summary>
    public Color Color { get; set; } = Color.White;
}
