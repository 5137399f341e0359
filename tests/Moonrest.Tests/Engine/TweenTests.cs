/*
 * Checks the timing, looping and cancelling of tweens on one shared box. Steps chained directly
 * run together; Wait and Then close the group, and what follows begins when it is over. Advance
 * moves the clock, and callbacks write to the log.
 */
namespace Moonrest.Tests;

public sealed class TweenTests : EngineTest
{
    const float Tolerance = 0.01f;

    readonly Box node;

    public TweenTests() => node = Add(new Box(Color.Black));

    [Fact]
    public void Steps_run_together_or_in_turn_from_the_value_they_find()
    {
        var tween = node.Tween().MoveXTo(100, 1).FadeTo(0, 0.5f).Wait(0.5f).MoveXTo(0, 1, Ease.Linear).Then(Logs("done"));
        Advance(0.5f);
        // The default ease slows towards the end and has covered three quarters at half time.
        Assert.Equal(75, node.X, Tolerance);
        Assert.Equal(0, node.Alpha);
        Advance(0.75f);
        // Set at 1.25 seconds, during the wait. The last move starts at 1.5 and reads its start
        // value then, so at 2.0 it is halfway from 200 to 0.
        node.X = 200;
        Advance(0.75f);
        Assert.Equal(100, node.X, Tolerance);
        AssertLog("");
        Advance(0.5f);
        AssertLog("done");
        Assert.Equal((0, false), (node.X, tween.IsRunning));
    }

    [Fact]
    public void Tween_goes_on_while_hidden_and_dies_with_its_node()
    {
        var early = new Node().Hidden();
        early.Tween().MoveXTo(100, 1, Ease.Linear).Then(Logs("done"));
        node.Add(early);
        Advance(0.5f);
        node.Destroy();
        Advance(1);
        // The tween ran for half a second while hidden and stopped with the parent; "done" must
        // not be logged.
        Assert.Equal(50, early.X, Tolerance);
        Assert.False(early.Tween().IsRunning);
        AssertLog("");
    }

    [Fact]
    public void Loop_rewinds_every_step()
    {
        node.Tween().MoveXTo(100, 1, Ease.Linear).Then().FadeTo(0, 1).Then(Logs("round")).Loop();
        Advance(4.5f);
        // A round takes 2 seconds, so 4.5 is half a second into the third. Alpha is 1 again
        // although the fade's turn has not come yet: rewinding resets later steps too.
        Assert.Equal(50, node.X, Tolerance);
        Assert.Equal(1, node.Alpha);
        AssertLog("round round");
    }

    [Fact]
    public void Back_and_forth_retraces_its_steps_and_calls_once_at_each_turn()
    {
        node.Tween().Call(Logs("home")).MoveXTo(100, 1).Then(Logs("far")).Loop(backAndForth: true);
        Advance(1.5f);
        // Half a second into the way back. The ease is retraced, so x is 75 as it was on the way
        // out; easing afresh would give 25.
        Assert.Equal(75, node.X, Tolerance);
        Advance(2);
        // The turns fall at 0, 1, 2 and 3 seconds.
        AssertLog("home far home far");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Callback_may_stop_its_own_tween_and_start_another(bool atTheEnd)
    {
        // The callback clears the tween it is called from. Neither the loop nor the steps added
        // below may go on, or x would leave 100 and "late" would be logged.
        var tween = node.Tween().MoveXTo(100, 0.5f).Loop().Then(() =>
        {
            node.StopTweens();
            node.Tween().MoveYTo(7, 0.5f);
        });
        if (!atTheEnd)
            tween.Call(Logs("late")).MoveXTo(0, 1);
        Advance(3);
        Assert.Equal(new(100, 7), node.Position);
        AssertLog("");
    }

    [Fact]
    public void Loop_with_no_length_ends_instead_of_hanging()
    {
        node.Tween().Call(Logs("once")).Loop();
        Frames(2);
        AssertLog("once");
    }

    [Fact]
    public void Overshooting_colour_does_not_wrap_around()
    {
        node.Tween().ColorTo(Color.White, 1, Ease.OutBack);
        Advance(0.6f);
        // OutBack passes its target before settling. The colour channels must stay at full instead
        // of running over.
        Assert.Equal(Color.White, node.Color);
    }

    [Fact]
    public void Eases_have_no_jumps()
    {
        // Neighbouring points 1/1000 apart may differ by 0.01 at most. Step is left out because
        // jumping is what it does.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1e3f), ease.Apply((i + 1) / 1e3f), Tolerance));
    }
}
