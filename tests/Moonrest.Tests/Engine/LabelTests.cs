/*
 * Checks how a label measures, wraps, shrinks and draws its text. Layout tests compare
 * PreferredSize with the size that Measure finds for the same text in a label without a width, so
 * they need few fixed numbers. Drawing tests render the scene and look up, with Ink, the bounds of
 * what was painted in a given colour.
 */
namespace Moonrest.Tests;

public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// A line is 1.2 times as high as the font size, 60 for 50.
    /// </summary>
    const float FontSize = 50, Line = 60;

    [Theory]
    [InlineData("Good evening", "ghosts")]
    [InlineData("유령 호텔에", "오셨어요")]
    public void Wraps_at_spaces(string first, string second)
    {
        var width = Measure(first).X;
        // The extra 70 leaves room after the first part, but not enough for the second, so the
        // break must fall at the space between them.
        var label = new Label($"{first} {second}", FontSize) { Wraps = true, Width = width + 70 };
        Assert.Equal(Measure($"{first}\n{second}"), label.PreferredSize);
        // The preferred width is that of the longest line, not of the box it was wrapped in.
        Assert.Equal(width, label.PreferredWidth);
        Assert.Equal(2 * Line, label.PreferredSize.Y, 0.01f);
    }

    [Fact]
    public void Wrapped_lines_are_evened_out()
    {
        // Three words fit this width, so filling each line in turn would give "boo boo boo" and
        // "boo". The label is expected to split two and two.
        var label = new Label("boo boo boo boo", FontSize) { Wraps = true, Width = Measure("boo boo boo b").X };
        Assert.Equal(Measure("boo boo\nboo boo"), label.PreferredSize);
    }

    [Theory]
    [InlineData("Housekeeping", true)]
    [InlineData("어서오세요손님", true)]
    [InlineData("Room service", false)]
    public void Shrinks_to_fit_before_breaking_a_word(string text, bool wraps)
    {
        var width = 0.8f * Measure(text).X;
        var size = new Label(text, FontSize) { Wraps = wraps, Width = width }.PreferredSize;
        // The text is a fifth too wide for the box. Shrunk to fit, it fills nearly the whole width
        // at about 0.8 of the line height, 48 of 60, which also shows that it is still one line.
        Assert.InRange(size.X, 0.9f * width, width + 1);
        Assert.InRange(size.Y, 0.7f * Line, Line);
    }

    [Theory]
    [InlineData("Far too long for its box", "does not fit")]
    [InlineData("\u0E01", "No font")]
    public void Unreadable_text_is_reported(string text, string problem)
    {
        _ = new Label(text) { Width = 100 }.PreferredSize;
        Assert.Contains(problem, Assert.Single(Reported));
        Reported.Clear();
    }

    [Fact]
    public void Tags_nest_and_take_no_room_while_other_brackets_are_text()
    {
        // Size 100 is twice FontSize, so the tagged "ab" is as wide as two plain ones and the
        // untagged "ab" makes the third. Any room taken by a tag would break the sum.
        Assert.Equal(3 * Measure("ab").X, Measure("<size=100><b>a</b><color=#ff0000>b</color></size>ab").X, 0.01f);
        Assert.True(Measure("<i>").X > Measure("i").X);
    }

    [Fact]
    public void Draws_coloured_runs_inside_their_outline_from_the_aligned_side()
    {
        Add(new Label("H<color=#ff0000>호</color>", 200) { OutlineWidth = 10 }.Aligned(Anchor.Left));
        Draw();
        var (white, red, outline) = (Ink(Color.White), Ink(new(255, 0, 0)), Ink(Color.Black));
        // Aligned to the left and without a width, the text starts at the label's own x of 0 and
        // runs to the right.
        Assert.InRange(white.Min.X, 0, 30);
        Assert.InRange(red.Min.X, white.Max.X, white.Max.X + 60);
        Assert.InRange(white.Center.Y, -20, 20);
        // The outline is 10 wide, so it should begin about 10 to the left of the letter.
        Assert.InRange(white.Min.X - outline.Min.X, 6, 14);
    }

    /// <summary>Pairs that the Latin face kerns, drawn with the second letter in red to see where it lands.</summary>
    [Theory]
    [InlineData("AT")]
    [InlineData("VA")]
    [InlineData("To")]
    public void Kerned_pairs_sit_closer_than_their_letters_advances(string pair)
    {
        var (first, second) = (pair[..1], pair[1..]);
        Assert.InRange(Measure(pair).X, 0, Measure(first).X + Measure(second).X - 0.05f * FontSize);
        // A pair without kerning measures as exactly two letters, which shows that the shortfall
        // above comes from the pair.
        Assert.Equal(2 * Measure("H").X, Measure("HH").X, 0.01f);

        var red = Add(new Label($"<color=#ff0000>{second}</color>", 200).Aligned(Anchor.Left));
        Draw();
        // The letter's ink starts a little to the right of its origin. Without kerning it would
        // start at this offset plus the first letter's advance.
        var alone = Ink(new(255, 0, 0)).Min.X;
        red.Text = $"{first}<color=#ff0000>{second}</color>";
        Draw();
        var advance = new Label(first, 200).PreferredWidth;
        // At size 200 kerning must pull the red letter in by 10 or more, even though the colour
        // tag splits the pair into two runs.
        Assert.InRange(Ink(new(255, 0, 0)).Min.X, alone, advance + alone - 10);
    }

    [Fact]
    public void Typed_letters_appear_in_their_final_place()
    {
        Add(new Label(fontSize: 200)).Tween().Type("HHHH", 1);
        // 0.55 of the way through, two of the four letters are out. The text is centred, so in
        // their final place they end just left of the middle; centred by themselves they would
        // straddle it.
        Advance(0.55f);
        Draw();
        var half = Ink(Color.White);
        Advance(0.5f);
        Draw();
        Assert.InRange(half.Max.X, -30, 0);
        Assert.Equal(half.Min, Ink(Color.White).Min);
        Assert.Equal(-half.Min.X, Ink(Color.White).Max.X, 8f);
    }

    static Vector2 Measure(string text) => new Label(text, FontSize).PreferredSize;
}
