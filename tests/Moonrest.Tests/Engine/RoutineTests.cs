namespace Moonrest.Tests;

public sealed class RoutineTests : EngineTest
{
    Routine? slot;

    [Theory]
    [InlineData(30, 0.5f)]
    [InlineData(31, 0f, 0.5f)]
    [InlineData(33, 0.02f, 0f, 0.5f)]
    [InlineData(3, 0.025f, 0.025f)]
    [InlineData(3, 0f, 0f, 0f)]
    public void WaitsTakeTheirTimeToTheFrame(int frames, params float[] waits)
    {
        var routine = Scene.Run(waits.Select(Wait.Seconds));
        Frames(frames - 1);
        Assert.True(routine.IsRunning);
        Frames(1);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void TickerActsAtOnceAndDoesNotDrift()
    {
        Scene.Run(Routine.Every(0.125f, Logs("tick")));
        AssertLog("tick");
        Advance(600);
        Assert.Equal(4800, Log.Count);
    }

    [Fact]
    public void RoutineEndsForGoodWhenItsOwnerIsHiddenAndDoesNotStartThen()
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
    public void FirstStepMayRestartItsOwnSlot()
    {
        Scene.Restart(ref slot, Routine.Every(0.1f, () => Scene.Restart(ref slot, Routine.Every(1, Logs("inner")))));
        Advance(0.5f);
        slot!.Stop();
        Advance(2);
        AssertLog("inner");
    }

    [Fact]
    public void WhatInputBeginsAdvancesInThatFrameAndWhatARoutineBeginsInTheNext()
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
