/*
 * Drives the stage with simulated presses, releases and keys and checks which of them arrive.
 * Buttons write their name to the shared log when clicked, and AssertLog compares that log and
 * empties it, so a later AssertLog("") speaks for what happened since the previous check. Queued
 * input is handled when a frame runs, so tests queue first and then call Frames.
 */
namespace Moonrest.Tests;

public sealed class InputTests : EngineTest
{
    [Theory]
    [InlineData("nothing", "top")]
    [InlineData("faded", "top")]
    [InlineData("idle", "")]
    [InlineData("blocking child", "")]
    [InlineData("hidden", "bottom")]
    [InlineData("undrawn", "bottom")]
    [InlineData("ordered back", "bottom")]
    [InlineData("shrunk", "bottom")]
    [InlineData("masked", "bottom")]
    public void Topmost_thing_takes_the_press(string change, string expected)
    {
        Add(NewButton("bottom"));
        var top = Add(NewButton("top").With(new Box(Color.White).Stretched()));
        // "nothing" falls to the last arm and leaves the top button as it was.
        _ = change switch
        {
            "faded" => top.Faded(0),
            "idle" => top.Set(button => button.Interactable = false),
            "blocking child" => top.With(new Node().Stretched().Blocking()),
            "hidden" => top.Hidden(),
            "undrawn" => top.Set(button => button.Drawn = false),
            "ordered back" => top.Ordered(-1),
            "shrunk" => top.Scaled(0.5f),
            "masked" => Add(new Node { ClipsChildren = true }.Sized(50, 50).With(top)),
            _ => top,
        };
        // x = 80 lies inside a 200 wide button (-100 to 100), but outside one scaled by half (-50
        // to 50) or clipped by a 50 wide parent (-25 to 25).
        Tap(80, 0);
        AssertLog(expected);
    }

    [Theory]
    [InlineData("moved off")]
    [InlineData("covered")]
    [InlineData("hidden a moment")]
    [InlineData("backgrounded")]
    public void Interrupted_press_is_no_click(string how)
    {
        var button = Add(NewButton("click"));
        Press(0, 0);
        if (how == "covered")
            Add(new Node().Stretched().Blocking());
        // Outside its own case this assigns the value already held. The hidden button stays hidden
        // through the frame below, whereas the background is entered and left before that frame
        // runs.
        button.Active = how != "hidden a moment";
        Stage.SetBackground(how == "backgrounded");
        Stage.SetBackground(false);
        Frames(1);
        button.Active = true;
        Release(how == "moved off" ? 300 : 0, 0);
        AssertLog("");
    }

    [Fact]
    public void Arcade_button_clicks_on_the_press_alone()
    {
        Add(NewButton("click")).ClicksOnPress = true;
        Press(0, 0);
        AssertLog("click");
        Release(0, 0);
        AssertLog("");
    }

    [Fact]
    public void Second_tap_in_one_frame_does_not_reach_a_scene_that_is_being_replaced()
    {
        Add(NewButton("click")).OnClick += () => Stage.Load(() => new());
        // Both taps are queued before a frame runs, so the second comes up after the first has
        // asked for the load. A second "click" would mean that the outgoing scene still took
        // input.
        for (var i = 0; i < 2; i++)
        {
            Stage.Input.QueuePress(Vector2.Zero);
            Stage.Input.QueueRelease(Vector2.Zero);
        }
        Frames(2);
        AssertLog("click");
    }

    [Fact]
    public void Key_is_taken_once_and_only_in_its_frame()
    {
        Stage.Input.QueueKey(Key.Back);
        Stage.Input.QueueKey(Key.Left);
        Frames(1);
        Assert.True(Stage.Input.TakeKey(Key.Back));
        Assert.False(Stage.Input.TakeKey(Key.Back));
        // Key.Left was not taken in its own frame, so this frame drops it.
        Frames(1);
        Assert.False(Stage.Input.TakeKey(Key.Left));
    }

    Button NewButton(string name) => new Button(Logs(name)).Sized(200, 200);
}
