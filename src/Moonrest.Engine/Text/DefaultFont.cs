using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>
/// Keeps the drawing library from reading every font on the machine. Its first paint takes a default font, and making
/// that asks for the system's default typeface, which opens each file in the system's font folder (some 270 files and
/// a tenth of a second here). The game draws its letters from its own font files, so before any paint is made, the
/// paints are given a font without a typeface. Should the library change and the fields be gone, it goes on as before.
/// </summary>
static class DefaultFont
{
    [ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255", Justification = "It must run before any paint is made, in the game, the tools or the tests.")]
    internal static void WithoutTypeface()
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Static;
        var font = typeof(SKPaint).GetField("defaultFont", Private);
        var made = typeof(SKPaint).GetField("defaultFontInitialized", Private);
        if (font?.FieldType != typeof(SKFont) || made?.FieldType != typeof(bool))
        {
            Console.Error.WriteLine("The drawing library has changed: its first paint will read the system's fonts.");
            return;
        }
        font.SetValue(null, new SKFont(SKTypeface.Empty));
        made.SetValue(null, true);
    }
}
