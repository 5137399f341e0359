using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>A laid-out text in its colours: what a label shows until something about it changes.</summary>
sealed class Lettering(Lettering.Looks looks) : IArtwork
{
    /// <summary>Letters may reach this share of a line's height out of their box.</summary>
    const float Overhang = 0.1f;

    /// <summary>The room around the text's box.</summary>
    public float Margin { get; } = looks.OutlineWidth + Overhang * looks.Layout.TallestLine;

    public Vector2 Size => looks.Layout.Size + new Vector2(2 * Margin);

    public bool IsDiscarded { get; set; }

    public string Name => "text";

    public bool Has(in Looks other) => looks == other;

    public void Draw(SKCanvas canvas, Raster raster)
    {
        canvas.Scale(raster.PixelsPerUnit);
        canvas.Translate(Margin, Margin);
        var runs = looks.Layout.Place(looks.Alignment, looks.Typed, canvas.TotalMatrix);
        canvas.ResetMatrix();
        using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        (outline.StrokeWidth, outline.Color) = (2 * looks.OutlineWidth * raster.PixelsPerUnit, looks.OutlineColor.ToSkia());
        for (var i = 0; looks.OutlineWidth > 0 && i < runs.Count; i++)
            canvas.DrawText(runs[i].Letters, 0, 0, outline);

        using var fill = new SKPaint { IsAntialias = true };
        foreach (var (letters, color) in runs)
        {
            fill.Color = (color ?? looks.Color).ToSkia();
            canvas.DrawText(letters, 0, 0, fill);
            letters.Dispose();
        }
    }

    public readonly record struct Looks(
        TextLayout Layout, float Alignment, float Typed, Color Color, Color OutlineColor, float OutlineWidth);
}
