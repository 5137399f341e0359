/*
 * Supplies the ready-made steps that are chained on a tween. Most give To a getter, a setter and a
 * goal, carried as a Vector4 so that one Change class serves points, single numbers and colours.
 * The start value is read when the step first plays, not when it is chained. Type and Shake go
 * through Drive instead, computing their state from progress alone.
 */
namespace Moonrest.Engine;

public sealed partial class Tween
{
    public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        To(static n => n.Position.AsVector4(), static (n, v) => n.Position = v.AsVector2(), position.AsVector4(), seconds, ease);

    /// <summary>
    /// Writes X alone, so a MoveYTo with another ease can run beside it.
    /// </summary>
    public Tween MoveXTo(float x, float seconds, Ease ease = Ease.OutQuad) =>
        To(static n => new(n.X), static (n, v) => n.X = v.X, new(x), seconds, ease);

    public Tween MoveYTo(float y, float seconds, Ease ease = Ease.OutQuad) =>
        To(static n => new(n.Y), static (n, v) => n.Y = v.X, new(y), seconds, ease);

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) => ScaleTo(new Vector2(scale), seconds, ease);

    /// <summary>
    /// The setter needs the goal too: ScaleTowards keeps Zoom at the larger end until the scale
    /// equals it.
    /// </summary>
    public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
        To(static n => n.Scale.AsVector4(), (n, v) => n.ScaleTowards(scale, v.AsVector2()), scale.AsVector4(), seconds, ease);

    public Tween ResizeTo(Vector2 size, float seconds, Ease ease = Ease.OutQuad) =>
        To(static n => n.Size.AsVector4(), static (n, v) => n.Size = v.AsVector2(), size.AsVector4(), seconds, ease);

    /// <summary>
    /// Plain interpolation, not the shortest way round: 350 to 10 turns back through 180.
    /// </summary>
    public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        To(static n => new(n.Rotation), static (n, v) => n.Rotation = v.X, new(degrees), seconds, ease);

    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        To(static n => new(n.Alpha), static (n, v) => n.Alpha = v.X, new(alpha), seconds, ease);

    /// <summary>For a <see cref="Graphic"/>.</summary>
    public Tween ColorTo(Color color, float seconds, Ease ease = Ease.OutQuad) => To(
        static n => ((Graphic)n).Color.ToVector(), static (n, v) => ((Graphic)n).Color = Color.FromVector(v),
        color.ToVector(), seconds, ease);

    /// <summary>For a <see cref="Label"/>: writes the text letter by letter, each in its final place.</summary>
    public Tween Type(string? text, float seconds)
    {
        // Taken now, because a later On changes target before the step plays.
        var label = (Label)target;
        return Drive(seconds, progress => (label.Text, label.Typed) = (text, progress), Ease.Linear);
    }

    /// <summary>Rocks about the upright, ever more gently.</summary>
    public Tween Shake(float degrees, int swings, float seconds)
    {
        var node = target;
        // Sets the rotation outright, ending at 0. With 10 degrees and 4 swings, progress 0.125
        // gives 10 * 0.875 * 1 = 8.75.
        return Drive(
            seconds, progress => node.Rotation = degrees * (1 - progress) * MathF.Sin(progress * swings * MathF.PI), Ease.Linear);
    }

    /// <summary>Any other change: <paramref name="apply"/> is given the progress from 0 to 1.</summary>
    public Tween Drive(float seconds, Action<float> apply, Ease ease = Ease.OutQuad) => Add(new Driven(apply), seconds, ease);

    Tween To(Func<Node, Vector4> get, Action<Node, Vector4> set, Vector4 value, float seconds, Ease ease) =>
        Add(new Change(target, get, set, value), seconds, ease);
}
