namespace Moonrest.Game;

/// <summary>
/// Where everything lies on the three pages, measured from the middle of the screen. The panels are laid out for the
/// scripts' camera: at zoom z and pan p, the point -p / z of the page is in the middle of the screen.
/// </summary>
static class Comic
{
    public const int PageCount = 3;

    const string Folder = "Sprite/Intro/";

    /// <summary>What a bubble's picture has around its text: the room for the tail, and the padding.</summary>
    static readonly Vector2 BubbleMargins = new(134, 108);

    /// <summary>The letter, and the hotel that it brings.</summary>
    public static ComicPage Page1(Picture note) => new(1,
        pictures: [Panel("attic", 0, 695), Art("postbat", -65, 745), Panel("letter", 0, 125), Panel("hill", 0, -482)],
        bubbles:
        [
            Bubble("letter_0", 26, 353, text: 2), Bubble("letter_1", 10, 191, text: 3),
            Bubble("letter_2", 378, 325, text: 4), Bubble("letter_3", 150, -137, text: 5),
            Bubble("hill_0", -342, -299, text: 6), Bubble("hill_1", -60, -415, text: 7), Bubble("hill_2", 380, -275, text: 8),
        ],
        extras: [note, Noise(1, 46, Palette.Mint, tilt: 4).At(-62, 582)]);

    /// <summary>The dark lobby, and the bellhop who lives in it.</summary>
    public static ComicPage Page2(Picture reply)
    {
        // The burst of the bell's ring grows and shakes with its panel.
        var ring = Bubble("pip_appears_0", -128, 166, text: 7, fontSize: 46);
        return new(2,
            pictures:
            [
                Panel("door", -360, 735),
                Panel("gloom", -45, 735), Art("eyes_high", 46, 785), Art("eyes_low", 56, 681),
                Art("spider", -110, 888).Set(spider => spider.Pivot = new(0.5f, 0.75f)),
                Panel("bell", 315, 735),
                Panel("pip_appears", -260, 275).With(ring),
                Panel("fright", 260, 275), Art("fright_marks", 122, 309),
                Panel("lost_guests", -260, -372),
                Panel("lantern", 260, -372), Art("lantern_flame", 260, -509),
            ],
            bubbles:
            [
                Bubble("door_0", -284, 787, text: 2), Bubble("door_1", -334, 581, text: 3), Bubble("bell_0", 316, 857, text: 6),
                ring, Bubble("pip_appears_1", -142, 457, text: 8), Bubble("fright_0", 265, 470, text: 9),
                Bubble("lost_guests_0", -164, -99, text: 13), Bubble("lantern_0", 256, -99, text: 14),
            ],
            extras:
            [
                Noise(0, 30, Palette.Lamp, tilt: 8).At(-440, 889), Noise(1, 34, Palette.Lamp, tilt: -4).At(-330, 857),
                Noise(4, 40, Palette.Cream, tilt: 10).At(0, 867), new ComicText(5, room: new(92, 84)).At(442, 663), reply,
                Noise(11, 34, Palette.Cream, tilt: 6).At(-320, -457), Noise(12, 30, Palette.Cream).At(-256, -672),
                Noise(15, 40, Palette.Lamp, tilt: 6).At(176, -659),
            ]);
    }

    /// <summary>The lamps are lit, and the guests come back.</summary>
    public static ComicPage Page3(Picture caption) => new(3,
        pictures:
        [
            Panel("cleaning", 0, 608), Panel("lighting", -260, 20), Panel("sighting", 260, 20), Panel("opening", 0, -500),
            Art("opening_first", 20, -626), Art("opening_second", -110, -648), Art("opening_third", -240, -660),
            Art("opening_heir", 368, -588), Art("firework_mint", -40, -326), Art("firework_pink", 260, -310),
        ],
        bubbles:
        [
            Bubble("cleaning_0", -90, 735, text: 0), Bubble("cleaning_1", 190, 841, text: 1),
            Bubble("lighting_0", -284, 190, text: 3),
            Bubble("sighting_0", 260, 192, text: 6), Bubble("sighting_1", 216, -170, text: 7),
            Bubble("opening_0", -288, -344, text: 8), Bubble("opening_1", 368, -362, text: 10),
        ],
        extras:
        [
            Noise(12, 46, Palette.Gold, tilt: 10).At(-396, 400), Noise(13, 46, Palette.Gold, tilt: -8).At(-240, 424),
            Noise(2, 38, Palette.Cream, tilt: -6).At(386, 432), caption, Noise(5, 32, Palette.Mint, tilt: 8).At(414, 34),
            Noise(9, 34, Palette.Cream, tilt: 5).At(-180, -522), Noise(11, 30, Palette.Gold, tilt: -3).At(404, -282),
        ]);

    /// <summary>The narrator's note on the first page.</summary>
    public static Picture Note() => Bubble("attic_note", -340, 849, text: 0).Faded(0);

    /// <summary>Pip's answer on the second page.</summary>
    public static Picture Reply() => Bubble("fright_1", 346, 81, text: 10).Faded(0);

    /// <summary>The narrator's note on the third page.</summary>
    public static Picture Caption() => Bubble("lighting_1", -156, -176, text: 4).Faded(0);

    static ComicPanel Panel(string name, float x, float y) => new ComicPanel(Folder + name).At(x, y);

    static Picture Art(string name, float x, float y) => new Picture(Folder + name).At(x, y);

    static Picture Bubble(string name, float x, float y, int text, float fontSize = ComicText.SpeechFont)
    {
        var bubble = Art(name, x, y);
        return bubble.With(new ComicText(text, bubble.Size - BubbleMargins, fontSize));
    }

    /// <summary>Light, outlined letters that lie straight on a picture.</summary>
    static ComicText Noise(int index, float fontSize, Color color, float tilt = 0) => new(index, Vector2.Zero, fontSize)
    {
        Color = color,
        OutlineColor = Palette.Ink,
        OutlineWidth = fontSize / 8,
        Rotation = tilt,
    };
}
