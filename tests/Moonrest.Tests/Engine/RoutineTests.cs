/*
 * Checks when routines step, counted in frames of 1/60 second, and when they end. Routines belong
 * to a node or to the scene, and hiding the owner or a parent of it ends them.
 */
namespace Moonrest.Tests;

public sealed class RoutineTests : EngineTest
{
    Routine? slot;

    /// <summary>
    /// Waits round up to whole frames, and a zero wait still takes one. Two waits of 0.025 are 1.5
    /// frames each and end on frames 2 and 3, because the half frame left over counts towards the
    /// next. In the third case the frames are 2 + 1 + 30 = 33.
    /// </summary>
    [Theory]
    [InlineData(30, 0.5f)]
    [InlineData(31, 0f, 0.5f)]
    [InlineData(33, 0.02f, 0f, 0.5f)]
    [InlineData(3, 0.025f, 0.025f)]
    [InlineData(3, 0f, 0f, 0f)]
    public void Waits_take_their_time_to_the_frame(int frames, params float[] waits)
    {
        var routine = Scene.Run(waits.Select(Wait.Seconds));
        Frames(frames - 1);
        Assert.True(routine.IsRunning);
        Frames(1);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Ticker_acts_at_once_and_does_not_drift()
    {
        Scene.Run(Routine.Every(0.125f, Logs("tick")));
        AssertLog("tick");
        Advance(600);
        // 600 / 0.125 = 4800. A tick is due every 7.5 frames; rounding each up to 8 would give
        // 4500.
        Assert.Equal(4800, Log.Count);
    }

    [Fact]
    public void Routine_ends_for_good_when_its_owner_is_hidden_and_does_not_start_then()
    {
        var child = new Node();
        var parent = Add(new Node().With(child));
        child.After(0.1f, Logs("before"));
        parent.Active = false;
        child.Run(Routine.Every(0.1f, Logs("while")));
        parent.Active = true;
        Advance(1);
        AssertLog("");
    }

    [Fact]
    public void First_step_may_restart_its_own_slot()
    {
        // Every acts at once, so the inner Restart fills the slot while the outer one is still
        // running. The slot must end up holding the inner routine, or the Stop below would miss it
        // and "inner" would be logged again.
        Scene.Restart(ref slot, Routine.Every(0.1f, () => Scene.Restart(ref slot, Routine.Every(1, Logs("inner")))));
        Advance(0.5f);
        slot!.Stop();
        Advance(2);
        AssertLog("inner");
    }

    [Fact]
    public void What_input_begins_advances_in_that_frame_and_what_a_routine_begins_in_the_next()
    {
        Add(new Button(() => Scene.After(0, () =>
        {
            Log.Add("first");
            Scene.After(0, Logs("routine"));
            Scene.Tween().Call(Logs("tween"));
        })).Sized(100, 100));
        Tap(0, 0);
        AssertLog("first");
        Frames(1);
        AssertLog("routine tween");
    }
}
