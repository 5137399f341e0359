namespace Moonrest.Tests;

public sealed class CaretakerTests
{
    /// <summary>The monkey of this seed leaves the tutorial at its gold pile with the tower scrolled away.</summary>
    [Fact]
    public void The_damaged_save_of_seed_31406_leads_to_a_game() =>
        Assert.Equal(0, DamageCommand.Create().Parse(["--seed", "31406", "--stores", "1"]).Invoke());

    [Fact]
    public void A_pile_scrolled_under_the_top_bar_is_dragged_back_into_view()
    {
        using var game = GameDriver.Start(Saves.AfterIntro, new() { FrameSeconds = 1 / 20f });
        new TutorialPlayer(game).PlayUntil(() => Tower.listFloor is [Public { guideArrow.IsShown: true }]);
        var spa = (Public)Tower.listFloor[0];
        game.Advance(1);
        game.Tap(Hub.bottomMenuLayer.buttonGuide);
        game.Advance(1.5f);

        // As the monkey did, till what the arrow points at is the gold counter's shop button.
        var (from, gold) = (new Vector2(400, -300), Hub.topMenuLayer.gold);
        game.Drag(from, from + new Vector2(0, gold.CanvasPosition.Y - Tip(spa).Y), frames: 10, holdFrames: 10);
        Assert.True(game.Stage.HitTest(Tip(spa)) is Button { Parent: TopMenuLayer });

        new Caretaker(game).ReachHotelPage();
    }

    static Vector2 Tip(Public spa) => spa.guideArrow.CanvasPosition - new Vector2(0, 45);
}
