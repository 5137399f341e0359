/*
 * Pins the order in which nodes are created, shown, started, updated, hidden and destroyed, also
 * when a hook destroys or hides nodes while the walk is under way. LifeProbe nodes write
 * "name.hook" to the shared log, and each AssertLog covers what was logged since the last one.
 * Creating and destroying go from child to parent; showing, starting, updating and hiding go from
 * parent to child.
 */
namespace Moonrest.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void Hooks_run_in_order_and_start_only_once()
    {
        var parent = Add(Probe("p").With(Probe("c")));
        // Adding to the open scene creates and shows at once; starting and updating wait for the
        // next frame.
        AssertLog("c.create p.create p.show c.show");
        Frames(1);
        AssertLog("p.start c.start p.update c.update");
        parent.Active = false;
        Frames(1);
        AssertLog("p.hide c.hide");
        parent.Active = true;
        Frames(1);
        AssertLog("p.show c.show p.update c.update");
        parent.Destroy();
        // The second call must add nothing to the log.
        parent.Destroy();
        Frames(1);
        AssertLog("p.hide c.hide c.destroy p.destroy");
        Assert.Empty(Scene.Children);
    }

    [Fact]
    public void Hidden_node_is_created_at_once_but_starts_only_once_it_stays_shown()
    {
        var node = Add(Probe("n").Hidden());
        node.Active = true;
        // Shown and hidden again before a frame ran, the node has not started. Its start is still
        // due when it is next shown.
        node.Active = false;
        Frames(1);
        AssertLog("n.create n.show n.hide");
        node.Active = true;
        Frames(1);
        AssertLog("n.show n.start n.update");
    }

    /// <summary>
    /// The expected logs show that hooks are undone only as far as they got. Destroyed in "show",
    /// the parent is hidden but its child, not yet shown, is not; destroyed in "create", neither is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData("create", "c.create p.create c.destroy p.destroy")]
    [InlineData("show", "c.create p.create p.show p.hide c.destroy p.destroy")]
    [InlineData("start", "c.create p.create p.show c.show p.start p.hide c.hide c.destroy p.destroy")]
    [InlineData("update", "c.create p.create p.show c.show p.start c.start p.update p.hide c.hide c.destroy p.destroy")]
    public void Node_may_destroy_itself_in_any_hook(string hook, string expected)
    {
        Add(Probe("p").When(hook, self => self.Destroy()).With(Probe("c")));
        Frames(2);
        AssertLog(expected);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Destroying_from_on_hide_ends_every_node_once_and_in_order(bool byDestroying)
    {
        // The parent destroys itself before its child has been hidden, yet c.hide must still come
        // before c.destroy.
        var parent = Add(Probe("p").When("hide", self => self.Destroy()).With(Probe("c")));
        Log.Clear();
        if (byDestroying)
            parent.Destroy();
        // After Destroy this touches a node that is already gone, and must log nothing more.
        parent.Active = false;
        AssertLog("p.hide c.hide c.destroy p.destroy");
    }

    /// <summary>
    /// Destroyed from a's "create", b has not been created itself and so logs nothing. Destroyed
    /// from a's "destroy", b is ended there, and the walk that follows must not end it again.
    /// </summary>
    [Theory]
    [InlineData("create", "a.create a.show a.hide a.destroy")]
    [InlineData("destroy", "a.create b.create a.show b.show a.hide b.hide a.destroy b.destroy")]
    public void Node_may_destroy_its_sibling(string hook, string expected)
    {
        var sibling = Probe("b");
        Add(new Node().With(Probe("a").When(hook, _ => sibling.Destroy()), sibling)).Destroy();
        AssertLog(expected);
    }

    [Fact]
    public void Nothing_is_shown_until_the_whole_scene_is_created()
    {
        Open(new Scene().With(Probe("a").When("create", self => self.Add(Probe("late"))), Probe("b")));
        // "late" is created as soon as it is added, but waits with the others to be shown. The log
        // is cut at six entries because starts and updates may follow.
        Assert.Equal(["a.create", "late.create", "b.create", "a.show", "late.show", "b.show"], Log[..6]);
    }

    [Fact]
    public void Node_moved_into_a_new_parent_still_runs_once_a_frame()
    {
        var node = Add(Probe("n"));
        node.Tween().MoveXTo(60, 1, Ease.Linear);
        Add(new Node().With(node));
        Frames(1);
        Assert.Single(Log, "n.update");
        // 60 units a second is 1 unit a frame; a node registered twice would have moved 2.
        Assert.Equal(1, node.X, 0.01f);
    }

    [Fact]
    public void Anchors_pivots_and_transforms_place_a_node_on_the_canvas()
    {
        var corner = new Node().Sized(100, 50).Docked(Anchor.TopRight).At(-10, -20);
        var panel = Add(new Node().Stretched(left: 40, top: 100).With(corner));
        // The canvas is 1080 by 1920 with its origin in the centre and y pointing up. The panel's
        // left edge is -540 + 40 = -500 and its top 960 - 100 = 860.
        Assert.Equal(new(new(-500, -960), new(540, 860)), panel.CanvasRect);
        // The corner's right edge is 540 - 10 = 530 and its top 860 - 20 = 840; its size of 100 by
        // 50 gives the other two.
        Assert.Equal(new(new(430, 790), new(530, 840)), corner.CanvasRect);

        (panel.Scale, panel.Rotation) = (new(2), 90);
        // Setting a canvas position has to work back through the parent's scale and rotation.
        corner.CanvasPosition = new(30, 40);
        Assert.InRange(Vector2.Distance(new(30, 40), corner.CanvasPosition), 0, 0.01f);
        // Doubled, the node is 200 by 100; turned by 90 degrees, its rectangle is 100 wide.
        Assert.Equal(100, corner.CanvasRect.Size.X, 0.01f);
    }

    LifeProbe Probe(string name) => new(name, Log);
}
