/*
 * Plays clips of a fixture rig and checks pose, events and failure reports. The constructor sends
 * both the events reached and the names of completed clips to the shared log, so one string shows
 * their order. The "raise" clip lasts one second and logs "half", "end" and then its own name on
 * completion.
 */
namespace Moonrest.Tests;

public sealed class RigTests : EngineTest
{
    readonly Rig rig;

    public RigTests()
    {
        // The path differs in case from the "Fixture/rig" used elsewhere, so this also covers
        // lookup that ignores case. Clip names do mind it.
        rig = Add(new Rig("fixture/RIG"));
        rig.EventReached += Log.Add;
        rig.Completed += Log.Add;
    }

    [Fact]
    public void Clip_played_once_moves_child_parts_and_holds_its_last_pose()
    {
        var red = new Color(255, 0, 0);
        rig.Play("raise");
        Advance(0.5f);
        Draw();
        // Halfway the part has turned by 45 degrees: a point 200 from the origin is then at 200 ×
        // 0.707 = 141 on both axes. At the end it is at (0, 200).
        Assert.Equal(red, Pixel(141, 141));
        Advance(0.5f);
        AssertLog("half end raise");
        Advance(2);
        Draw();
        Assert.Equal(red, Pixel(0, 200));
        AssertLog("");
    }

    [Fact]
    public void Loop_follows_the_time_scale_and_rests_while_hidden()
    {
        rig.TimeScale = 2;
        rig.Play("raise", loop: true);
        // 1.25 seconds at double speed are 2.5 rounds, which gives two full sets of entries and
        // one more "half". The hidden 5 seconds add nothing.
        Advance(1.25f);
        rig.Active = false;
        Advance(5);
        AssertLog("half end raise half end raise half");
    }

    [Theory]
    [InlineData("stop", "half end")]
    [InlineData("destroy", "half end")]
    [InlineData("play", "half end rest")]
    public void Listener_may_interrupt_the_clip(string how, string expected)
    {
        Action interrupt = how switch { "stop" => rig.Stop, "destroy" => rig.Destroy, _ => () => rig.Play("rest") };
        // Added after the logging listener, so "end" is logged before the interruption. "raise"
        // must not follow in any case, because the interrupted clip does not complete.
        rig.EventReached += name => (name == "end" ? interrupt : null)?.Invoke();
        rig.Play("raise", loop: true);
        Advance(3);
        AssertLog(expected);
    }

    [Fact]
    public void Clip_names_mind_case_and_a_missing_clip_is_reported()
    {
        rig.EventReached += _ => rig.Play("Rest");
        rig.Play("raise");
        Advance(2);
        // "raise" reaches two events, yet a single report is expected.
        Assert.Contains("Rest", Assert.Single(Reported));
        Reported.Clear();
    }

    [Theory]
    [InlineData("Fixture/rig-unfinished")]
    [InlineData("Fixture/rig-partless", "\"parts\" is missing")]
    [InlineData("Fixture/rig-orphan", "'arm'")]
    public void A_file_that_does_not_read_as_a_rig_is_reported_and_draws_nothing(string path, string? why = null)
    {
        var broken = Add(new Rig(path));
        Draw();

        Assert.Empty(broken.ClipNames);
        Assert.StartsWith($"\"{path}\" is not a rig: ", Assert.Single(Reported));
        Assert.Contains(why ?? "", Reported[0]);
        Reported.Clear();
    }
}
