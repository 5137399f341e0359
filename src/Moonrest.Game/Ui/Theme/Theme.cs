namespace Moonrest.Game;

/// <summary>
/// Makes the game's widgets, so that no screen holds a font or a colour. A label given a width shrinks to fit it.
/// </summary>
public static class Theme
{
    /// <summary>Large and outlined.</summary>
    public static Label Heading(string? text = null, float width = 0, float size = 52) => Outlined(text, width, size);

    /// <summary>Outlined, so it reads on anything.</summary>
    public static Label Caption(string? text = null, float width = 0, float size = 32) => Outlined(text, width, size);

    /// <summary>A sum or a count beside its icon: it grows to the right.</summary>
    public static Label Amount(string? text = null, float width = 0, float size = 46) =>
        Outlined(text, width, size).Colored(Palette.Gold).Aligned(Anchor.Left);

    /// <summary>Running text on a panel. It wraps, and shrinks if it is also given a height.</summary>
    public static Label Body(string? text = null, float width = 0, float height = 0, float size = 38) =>
        new(text, size) { Size = new(width, height), Wraps = true, Color = Palette.Cream };

    /// <summary>Small print on a panel.</summary>
    public static Label Note(string? text = null, float width = 0, float height = 0) =>
        Body(text, width, height, 30).Colored(Palette.Mist);

    /// <summary>Running text on paper or in a balloon.</summary>
    public static Label InkText(string? text = null, float width = 0, float height = 0, float size = 32) =>
        Body(text, width, height, size).Colored(Palette.Ink);

    public static Picture Icon(Sprite? sprite, float size = 72) => new Picture(sprite).Sized(size, size);

    public static Picture Panel(float width, float height) => Sliced("panel", width, height);

    /// <summary>A raised row or cell.</summary>
    public static Picture Card(float width, float height) => Sliced("card", width, height);

    /// <summary>A dark tab or cell, or its lit form.</summary>
    public static Picture Tile(float width, float height, bool selected = false) =>
        Sliced(selected ? "tile_selected" : "tile", width, height);

    /// <summary>A strip along an edge of the screen.</summary>
    public static Picture Bar(float width, float height) => Sliced("bar", width, height).Blocking();

    /// <summary>A sunken area of a panel.</summary>
    public static Box Well(float width, float height) => new Box(Palette.Well, 28).Sized(width, height);

    /// <summary>A dark capsule behind a number or a time.</summary>
    public static Box Pill(float width, float height) => new Box(Palette.Ink, height).Sized(width, height);

    /// <summary>A dark strip that carries words across a picture.</summary>
    public static Box Plate(float width, float height, float cornerRadius = 24) =>
        new Box(Palette.Ink.WithAlpha(0.85f), cornerRadius).Sized(width, height);

    /// <summary>Lies over a cell whose reward has been taken.</summary>
    public static Box Ticked(float width, float height, float tickSize) =>
        new Box(Palette.Ink.WithAlpha(0.6f), 24).Sized(width, height).With(Icon(Icons.Check, tickSize));

    /// <summary>The dark behind a whole screen.</summary>
    public static Box Night() => new Box(Palette.Night).Stretched();

    /// <summary>A speech balloon with its tail at the bottom.</summary>
    public static Picture Balloon(float width, float height, float tailX = 0) =>
        Sliced("balloon", width, height).With(new Picture("Sprite/Ui/balloon_tail").Anchored(Anchor.Bottom).At(tailX, -7));

    /// <summary>A speech balloon for a speaker who stands to its left.</summary>
    public static Picture SideBalloon(float width, float height) => Sliced("balloon", width, height)
        .With(new Picture("Sprite/Ui/balloon_tail") { Rotation = -90 }.Anchored(Anchor.Left).At(-7, 0));

    public static Picture RedDot() => new Picture("Sprite/Ui/dot").Hidden();

    /// <summary>A berry plate with a word on it, for where a <see cref="Ribbon"/> has no room.</summary>
    public static Picture Sign(string text, float width, float height) =>
        Sliced("button_berry", width, height).With(Caption(text, width - 24, size: height / 2).At(0, 3));

    public static Picture NewMark(float height = 64) => Sign(Text("NewMark"), height * 124 / 64, height);

    /// <summary>A soft, round light.</summary>
    public static Picture Glow(float size, Color color) => Icon("Sprite/Effect/glow", size).Colored(color);

    /// <summary>A turning, pulsing light behind something to collect.</summary>
    public static Picture Rays(float size) => new Picture("Sprite/Effect/rays").Sized(size, size).Spin().Pulse(1.1f, 0.6f, 0.3f);

    /// <summary>A rig that is hidden except while <see cref="Motions.Flash"/> plays it.</summary>
    public static Rig Effect(string path) => new Rig(path).Hidden().Set(rig => rig.Completed += _ => rig.Active = false);

    public static TextButton Button(
        Tone tone, string? caption, Action? onClick, float width = 340, float height = 110, string? icon = null) =>
        new(tone, caption, onClick, new(width, height), icon);

    /// <summary>Stands, grey and idle, in the place of a button that cannot be used yet.</summary>
    public static TextButton IdleButton(string? caption, float width, float height = 110, string? icon = null) =>
        Button(Tone.Grey, caption, null, width, height, icon).Set(button => button.Interactable = false);

    /// <summary>A picture that is a button.</summary>
    public static ButtonClick PictureButton(Sprite? sprite, Action? onClick = null) =>
        new ButtonClick(onClick, bSmall: true).Set(button => button.Size = sprite?.Size ?? default).Showing(new Picture(sprite));

    public static ButtonClick CloseButton(Action? onClick = null) => PictureButton("Sprite/Ui/close", onClick).Sized(120, 120);

    public static ButtonClick ArrowButton(bool right, Action onClick) =>
        PictureButton("Sprite/Ui/disc", onClick).Showing(Icon(Icons.Arrow, 64).Scaled(right ? 1 : -1, 1));

    /// <summary>Letters a label for a face of that tone: dark on the bright ones, outlined white on the rest.</summary>
    public static void Letter(Label label, Tone face) => (label.Color, label.OutlineColor) = face switch
    {
        Tone.Mint => (Palette.MintInk, default),
        Tone.Gold => (Palette.GoldInk, default),
        _ => (Color.White, Palette.Ink),
    };

    /// <summary>Puts the label on the backing, and keeps the backing that much wider than its text.</summary>
    public static T Around<T>(this T backing, Label label, float padding) where T : Node
    {
        label.TextSet += Fit;
        Fit();
        return backing.With(label);

        void Fit() => backing.Width = label.PreferredWidth + padding;
    }

    internal static string SpriteOf(string widget, Tone tone) => $"Sprite/Ui/{widget}_{tone}";

    static Picture Sliced(string name, float width, float height) => new Picture($"Sprite/Ui/{name}").Sized(width, height);

    static Label Outlined(string? text, float width, float size) =>
        new(text, size) { Width = width, OutlineWidth = 2 + size / 18, OutlineColor = Palette.Ink };
}
