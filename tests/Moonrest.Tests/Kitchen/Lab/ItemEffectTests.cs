/*
 * Measures what each lab item does by playing the game instead of reading a table of effects.
 * Measure starts a separate game with one item at the given grade, triggers the mechanic that item
 * touches, and returns one number in that mechanic's own unit. The two theories take that number
 * at ArtifactData.TopGrade and at ArtifactData.BeingMade, then compare the difference or the ratio
 * with the expected effect.
 */
namespace Moonrest.Tests;

/// <summary>Each item is measured in the running hotel, once while it is being made and once at the top grade.</summary>
public sealed class ItemEffectTests
{
    [Theory]
    [InlineData(Item.CookCapacity, 17, 0)]
    [InlineData(Item.DeskTime, -0.42, 0.02)]
    [InlineData(Item.DeskChance, 10, 3)]
    [InlineData(Item.ElevatorTime, -0.42, 0.02)]
    [InlineData(Item.StayTime, -17, 0.001)]
    public void An_item_adds_its_amount(Item item, double amount, double tolerance) =>
        Assert.Equal(amount, Measure(item, ArtifactData.TopGrade) - Measure(item, ArtifactData.BeingMade), tolerance);

    /// <summary>
    /// These effects multiply, so the two readings are divided: 0.63 means the top grade leaves 63
    /// percent of the base value.
    /// </summary>
    [Theory]
    [InlineData(Item.WalkTime, 0.63)]
    [InlineData(Item.Experience, 1.37)]
    [InlineData(Item.CallingGauge, 0.8)]
    [InlineData(Item.LevelUpDiscount, 0.63)]
    public void An_item_scales_by_its_percentage(Item item, double factor) =>
        Assert.Equal(factor, Measure(item, ArtifactData.TopGrade) / Measure(item, ArtifactData.BeingMade), tolerance: 0.001);

    /// <summary>
    /// The game is disposed on return, so the second reading of a test starts from its own save and
    /// not from what the first one left behind.
    /// </summary>
    static double Measure(Item item, int grade)
    {
        using var game = GameDriver.Start(Saves.AtLevel(20).WithKitchen(1)
            .With(data => data.artifactData.grade[(int)item] = grade));
        switch (item)
        {
            case Item.CookCapacity:
                game.Open(Page.Kitchen);
                return Hub.cook.maxFood;
            case Item.DeskTime:
                Lobby.ShowFrontTime(bShow: true, bInit: true);
                return game.AdvanceUntil(() => !Lobby.bShowFrontTime);
            case Item.WalkTime:
                var walker = NewGuest();
                return game.AdvanceUntil(() => walker.X > 500);
            case Item.DeskChance:
                return PercentWhoComeToTheDesk();
            case Item.Experience:
                // The whole exp is read back, not the gain, so the ratio of 1.37 depends on a save
                // that starts with none.
                Data.AddExp(100);
                return Data.gameData.exp;
            case Item.ElevatorTime:
                Lobby.ShowElevatorTime(true);
                return game.AdvanceUntil(() => !Lobby.bShowElevatorTime);
            case Item.CallingGauge:
                return Guests.GetShowAddGhostTotalTime();
            case Item.StayTime:
                var sleeper = NewGuest();
                (sleeper.roomIndex, sleeper.floorIndex) = (Data.GetRoomType(), Tower.listFloor.FindIndex(floor => floor is Room));
                return sleeper.GetStayRoomTime();
            default:
                return Data.GetFloorLevelUpPriceUnit(floor: 0, level: 1);
        }
    }

    static Ghost NewGuest()
    {
        Guests.ShowGhost(bAddGhost: false);
        return Guests.listGhost[^1];
    }

    static double PercentWhoComeToTheDesk()
    {
        // One guest in 2000 moves the result by 0.05 points. The outcome is a matter of chance,
        // hence the wide tolerance of 3 on a difference of 10.
        const int Invitations = 2000;
        for (var i = 0; i < Invitations; i++)
        {
            var guest = NewGuest();
            guest.index = 0;
            guest.ClickGhost();
        }
        return 100.0 * Data.monitorInfoData.totalInfo[(int)InfoType.InfoFront] / Invitations;
    }
}
