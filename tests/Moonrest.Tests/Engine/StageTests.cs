/*
 * Checks how the stage opens, replaces, stacks and unloads scenes, and what one frame guarantees.
 * Loads are requests that later frames carry out, so tests ask first and then count frames. Scenes
 * made through Builds log their name when they are built, which shows whether and when a request
 * was honoured.
 */
namespace Moonrest.Tests;

public sealed class StageTests : EngineTest
{
    [Fact]
    public void Scene_chooses_what_is_created_first_and_started_last()
    {
        LifeProbe a = new("a", Log), b = new("b", Log), c = new("c", Log);
        Open(new OrderedScene(first: c, last: a).With(a, b, c));
        // The scene's choices affect only creating and starting; showing and updating keep the
        // order of the children.
        AssertLog("c.create a.create b.create a.show b.show c.show b.start c.start a.start a.update b.update c.update");
    }

    [Fact]
    public void Load_halts_the_old_scene_at_once_and_ends_it_before_building_the_new()
    {
        // The load is asked for in the middle of a frame. From there on the old scene's b.update,
        // its routine and its tween must not run, while the routine on Stage.Persistent goes on
        // across the change.
        Add(new LifeProbe("a", Log).When("update", _ => Stage.Load(Builds("new"))));
        Add(new LifeProbe("b", Log)).After(0, Logs("routine"));
        Scene.Tween().Call(Logs("tween"));
        Stage.Persistent.After(2 * FrameTime, Logs("persistent"));
        Log.Clear();
        Frames(1);
        AssertLog("a.start b.start a.update");
        Frames(1);
        AssertLog("a.hide b.hide a.destroy b.destroy new persistent");
    }

    [Fact]
    public void Held_load_opens_on_top_when_let_go_and_the_scene_beneath_runs_on()
    {
        var beneath = Scene;
        var load = Stage.LoadInBackground(Builds("top"), [], onTop: true);
        load.Held = true;
        Frames(3);
        // While held, the load stops at Ready and the current scene stays in place.
        Assert.Equal((SceneLoad.Ready, beneath), (load.Progress, Scene));

        load.Held = false;
        // Due on the second frame, when "top" has already been opened, so its entry shows that the
        // scene beneath still runs.
        beneath.After(2 * FrameTime, Logs("beneath"));
        Frames(2);
        AssertLog("top beneath");
        Assert.Equal(1, load.Progress);

        var top = Scene;
        Stage.Unload(top);
        Frames(1);
        Assert.True(top.IsDestroyed);
        Assert.Same(beneath, Scene);
    }

    [Fact]
    public void Replacing_the_scenes_drops_the_loads_that_they_asked_for()
    {
        Stage.LoadInBackground(Builds("earlier"), []);
        Stage.Load(Builds("overruled"));
        Stage.Load(Builds("last"));
        // Asked for after the replacement but before it has happened, this load still belongs to
        // the outgoing scene and is dropped with it.
        Stage.LoadInBackground(Builds("top"), [], onTop: true);
        Frames(4);
        AssertLog("last");
    }

    [Fact]
    public void Scene_may_load_another_while_it_opens()
    {
        Open(new Scene().With(new LifeProbe("a", Log).When("create", _ => Stage.Load(Builds("next")))));
        Frames(1);
        // The opening scene still gets its show, and so its hide, but does not start.
        AssertLog("a.create a.show a.hide a.destroy next");
    }

    [Fact]
    public void Long_frame_is_clamped()
    {
        var before = Stage.Time;
        Stage.RunFrame(30);
        Assert.Equal(Stage.LongestFrame, Stage.Time - before, 1e-6);
    }

    [Fact]
    public void Only_a_whole_frame_is_saved()
    {
        Scene.After(0, () => Preferences.Set("gold", "1"));
        Frames(1);
        Scene.After(0, () => Preferences.Set("gold", "2"));
        // Thrown in the same frame as the second Set, after it. The frame does not finish, so the
        // committed value stays "1".
        Scene.After(0, () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => Frames(1));
        Assert.Equal("1", Preferences.Committed["gold"]);
    }

    [Fact]
    public void Quiet_frame_allocates_nothing()
    {
        var list = Add(new ScrollView().Sized(400, 400));
        list.Content.Add(
            new Button().Sized(200, 80).With(new Picture("Fixture/frame").Stretched()),
            new Label("Gold <color=#ffe02e>골드</color>") { OutlineWidth = 3 }.At(0, -100).Ordered(2));
        Scene.Add(
            new Box(Color.Black, cornerRadius: 8).Sized(50, 50),
            new Picture("Fixture/square") { Fill = 0.5f },
            new Picture("Fixture/square") { Fill = 0.5f, FillDirection = FillDirection.Clockwise },
            new Rig("Fixture/rig", loop: "raise"));
        // Loops, like the rig and the routine below, so that there is work in each measured frame.
        list.Tween().MoveXTo(20, 0.2f).Loop(backAndForth: true);
        Scene.Run(Routine.Every(0.1f, () => { }));

        // The first second is run to let caches and buffers fill, and its result is ignored.
        BytesAllocatedInASecond();
        Assert.Equal(0, BytesAllocatedInASecond());
    }

    long BytesAllocatedInASecond()
    {
        // Counts this thread alone, so work on other threads does not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            Frames(1);
            Draw();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The name is logged when the stage calls the function, not when the load is asked for.
    /// </summary>
    Func<Scene> Builds(string name) => () => new Scene().Set(_ => Log.Add(name));

    sealed class OrderedScene(Node first, Node last) : Scene
    {
        protected override IEnumerable<Node> CreatedFirst => [first];

        protected override IEnumerable<Node> StartedLast => [last];
    }
}
