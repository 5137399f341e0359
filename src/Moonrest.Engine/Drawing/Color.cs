/*
 * Holds a color as four bytes and converts it from hex text, to and from float vectors for
 * blending, and to Skia's type.
 */
using System.Globalization;
using SkiaSharp;

namespace Moonrest.Engine;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>Reads "#rrggbb".</summary>
    public static Color Hex(ReadOnlySpan<char> hex)
    {
        var value = int.Parse(hex[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Each cast keeps the low eight bits: "#ff8040" shifted by 8 is 0xff80, which leaves 0x80
        // for green.
        return new((byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>
    /// The added half makes the truncating cast round: 0.5 gives 127.5, then 128.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)(255 * Math.Clamp(alpha, 0, 1) + 0.5f) };

    /// <summary>An ease may overshoot, so the channels are clamped.</summary>
    internal static Color FromVector(Vector4 channels)
    {
        var v = Vector4.Round(Vector4.Clamp(channels, Vector4.Zero, new(255)));
        return new((byte)v.X, (byte)v.Y, (byte)v.Z, (byte)v.W);
    }

    internal Vector4 ToVector() => new(R, G, B, A);

    internal SKColor ToSkia() => new(R, G, B, A);
}
