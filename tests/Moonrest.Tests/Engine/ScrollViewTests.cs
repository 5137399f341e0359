/*
 * Checks dragging, flicking, the wheel and ScrollTo on a view of 600 with content 2600 high, so
 * Content.Y may run from 0 to 2000. The constructor lays out three columns for the pointer to land
 * on: a button at x = -200, bare background at 0 and a blocking node at 200.
 */
namespace Moonrest.Tests;

public sealed class ScrollViewTests : EngineTest
{
    readonly ScrollView view;

    public ScrollViewTests()
    {
        view = Add(new ScrollView().Sized(600, 600));
        view.Content.Height = 2600;
        view.Content.Add(
            new Button(Logs("click")).Sized(200, 2600).At(-200, 0),
            new Node().Sized(200, 2600).At(200, 0).Blocking());
    }

    [Theory]
    [InlineData(-200)]
    [InlineData(0)]
    [InlineData(200)]
    public void Drag_scrolls_from_a_button_the_background_or_a_blocker_and_is_no_tap(float x)
    {
        Press(x, 0);
        Move(x, 100);
        // Holding still before the release takes the speed out of the drag, so the content rests
        // at exactly 100 and does not glide on.
        Advance(0.5f);
        Release(x, 100);
        Advance(1);
        Assert.Equal(100, view.Content.Y);
        AssertLog("");
    }

    [Fact]
    public void Tap_is_no_scroll_even_if_unsteady()
    {
        Press(-200, 0);
        // A move of 10 is too small to count as a drag, so the button still clicks.
        Move(-200, 10);
        Release(-200, 10);
        Tap(0, 0);
        Assert.Equal(0, view.Content.Y);
        AssertLog("click");
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("lock")]
    [InlineData("hide")]
    public void Flick_glides_on_until_it_is_stopped(string how)
    {
        Press(0, 0);
        Move(0, 50);
        Move(0, 100);
        Release(0, 100);
        Frames(5);
        var y = view.Content.Y;
        // The drag itself accounts for 100; the rest is the glide of five frames.
        Assert.InRange(y, 200, 400);

        (view.Scrollable, view.Active) = (how != "lock", how != "hide");
        // Showing the view again must not bring the glide back.
        view.Active = true;
        if (how == "tap")
            Tap(-200, 0);
        Advance(1);
        Assert.Equal(y, view.Content.Y);
    }

    [Fact]
    public void Wheel_stops_at_the_end_and_turns_back_at_once()
    {
        Stage.Input.QueueWheel(Vector2.Zero, -50);
        Advance(0.2f);
        Assert.Equal(2000, view.Content.Y);
        // One notch back has an effect straight away, so the distance by which the first turn
        // overshot the end was not stored up.
        Stage.Input.QueueWheel(Vector2.Zero, 1);
        Advance(2);
        Assert.InRange(view.Content.Y, 1750, 1850);
    }

    [Fact]
    public void Tower_docked_at_the_bottom_scrolls_the_other_way()
    {
        var tower = Add(new ScrollView(Anchor.Bottom).Sized(600, 600));
        tower.Content.Height = 1000;
        tower.ScrollTo(-5000, seconds: 0.5f);
        Advance(0.5f);
        // Docked at the bottom, the range is 600 - 1000 = -400 up to 0, and targets outside it are
        // clamped. Without seconds the jump happens at once.
        Assert.Equal(-400, tower.Content.Y);
        tower.ScrollTo(50);
        Assert.Equal(0, tower.Content.Y);
    }
}
