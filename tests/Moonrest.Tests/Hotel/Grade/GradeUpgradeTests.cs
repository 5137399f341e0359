/*
 * Checks what raising the hotel's grade resets, what it keeps, and that it happens exactly once.
 * Confirm opens the upgrade page and its popup and starts a fade; the reset comes later, in the
 * frame that sets Data.bResetGame, and a curtain then waits for its OK button. The tests act
 * before, during and after that frame with taps, the back key or a kill. StoredFields reads the
 * committed records and not the live Data, so comparing two snapshots shows what was really
 * written.
 */
using System.Text.Json.Nodes;

namespace Moonrest.Tests;

public sealed class GradeUpgradeTests
{
    /// <summary>
    /// Held beyond the needs by BusyHotel. Exactly these amounts must remain afterwards, which
    /// shows that the price was taken once.
    /// </summary>
    const int SpareGems = 7, SpareMaterial = 3;

    /// <summary>
    /// The only stored fields the reset may alter, named as StoredFields names them. A listed field
    /// may also stay the same, but a change to one that is missing here fails the test.
    /// </summary>
    static readonly string[] FieldsThatChange =
    [
        "GameData.grade", "GameData.rebuildMaterial", "GameData.bShowFrontUp", "GameData.rebuild", "GameData.rebuildFloorIndex",
        "GameData.strRebuildTime", "MoneyData.useGem", "MoneyData.getGold", "MoneyData.useGold", "ManagerData.listManager",
        "MissionData.listMission", "MissionData.maxMissionNum", "MissionData.maxMissionSetNum", "MissionData.currentMissionNum",
        "FloorData.listFloor", "FloorData.nHaveTotalFloor", "FloorData.nCanAddRoom", "FloorData.nHavePublic",
    ];

    /// <summary>
    /// Each row gives the grade before the upgrade, the floor types expected after it in order, and
    /// the floor to be in view once the curtain is gone. With -1 the tower must rest at its top,
    /// where content.Y is 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 6 }, -1)]
    [InlineData(1, new[] { 0, 1, 6 }, 1)]
    [InlineData(2, new[] { 0, 1, 7 }, -1)]
    [InlineData(3, new[] { 0, 1, 7, 2 }, 3)]
    [InlineData(4, new[] { 0, 1, 8, 2 }, -1)]
    [InlineData(5, new[] { 0, 1, 8, 2, 3 }, 4)]
    [InlineData(6, new[] { 0, 1, 9, 2, 3, 4 }, 5)]
    public void An_upgrade_starts_the_tower_over_and_keeps_everything_else(int grade, int[] floorTypes, int floorShown)
    {
        using var game = GameDriver.Start(BusyHotel(grade));
        var roster = Roster();
        Confirm(game);
        var before = StoredFields(game);
        while (!Data.bResetGame)
        {
            // Taken again before each frame, so that the last snapshot stands just ahead of the
            // reset. Income or timers saved earlier in the fade then do not show up as changes.
            before = StoredFields(game);
            game.Frame();
        }
        var changed = StoredFields(game).Where(field => before[field.Key] != field.Value).Select(field => field.Key);
        Assert.Empty(changed.Except(FieldsThatChange));
        Assert.Empty(Data.missionData.listMission);
        AssertUpgraded();

        // The same checks run before and after a kill, so the new hotel must already be stored
        // while the curtain is closed. Missions stay empty until then and are dealt out after OK.
        game.Advance(1);
        game.Restart(killed: true);
        AssertUpgraded();
        game.Press(Key.Back);
        Assert.Null(Popups.Topmost);
        game.Tap(Hub.curtainLayer.buttonOK, times: 3);
        game.Advance(4);
        Assert.False(Data.gameData.bShowFrontUp || Hub.whiteLayer.Active);
        Assert.True(floorShown < 0 ? Tower.content.Y == 0 : Math.Abs(Tower.listFloor[floorShown].CanvasRect.Center.Y) < 700);
        Assert.NotEmpty(Data.missionData.listMission);

        void AssertUpgraded()
        {
            var hotel = Data.gameData;
            Assert.Equal((grade + 1, 1, 1, ""), (hotel.grade, hotel.rebuild, hotel.rebuildFloorIndex, hotel.strRebuildTime));
            Assert.Equal((0, SpareGems, SpareMaterial), (Data.GoldTotal(), Data.GemTotal(), hotel.rebuildMaterial));
            Assert.Equal(
                floorTypes.Select(type => (type, type < Floor.FirstRoomType ? 1 : Floor.ClosedLevel, 1)),
                Data.floorData.listFloor.Select(floor => (floor.type, floor.level, floor.rankUpIndex)));
            Assert.Equal(roster, Roster());
            Assert.All(Data.managerData.listManager, manager => Assert.Equal(
                (false, BoostState.Idle, true), (manager.IsOnDuty, manager.boostingState, manager.bCanAdBoost)));
        }

        // Leaves out duty and boost, since the upgrade sends managers off duty and ends their
        // boosts; AssertUpgraded checks those separately.
        static object[] Roster() =>
            [.. Data.managerData.listManager.Select(each => (each.type, each.index, each.grade, each.stats))];
    }

    [Fact]
    public void Nothing_clicked_or_pressed_during_the_fade_changes_the_outcome()
    {
        using var game = GameDriver.Start(Saves.ReadyToUpgrade(0).WithGems(1000));
        // Read while the grade is still 0, because the needs belong to the current grade.
        var price = Hub.upgradeNeedGem;
        var point = Confirm(game);
        while (!Data.bResetGame)
        {
            // The popup must hold its place until the reset, although each round sends the back
            // key and a tap where the confirm button was.
            Assert.IsType<PopupUpgrade>(Popups.Topmost);
            game.Stage.Input.QueueKey(Key.Back);
            game.TapAt(point);
        }
        game.Advance(2);
        Assert.Equal((1, 1000 - price, 0), (Data.gameData.grade, Data.GemTotal(), Data.gameData.rebuildMaterial));
        Assert.True(game.CanTap(Hub.curtainLayer.buttonOK));
    }

    [Fact]
    public void Hammering_the_page_button_never_confirms_the_upgrade()
    {
        using var game = GameDriver.StartAt(Page.Upgrade, Saves.ReadyToUpgrade(1));
        // One unit inside the upper edge of the page button. The first tap opens the popup, and
        // none of the later ones at this same point may reach its confirm button.
        var topEdge = new Vector2(0, Hub.repair.buttonList.CanvasRect.Max.Y - 1);
        for (var frame = 0; frame < 90; frame++)
            game.TapAt(topEdge);
        Assert.Equal((1, false), (Data.gameData.grade, Hub.whiteLayer.Active));
    }

    /// <summary>
    /// The fade alone stores nothing of the upgrade: after the kill the old grade stands, the needs
    /// are still met and no curtain is closed. Gold has only a lower limit, so income does not
    /// upset the test.
    /// </summary>
    [Fact]
    public void A_kill_during_the_fade_changes_nothing()
    {
        using var game = GameDriver.Start(Saves.ReadyToUpgrade(2).WithGold(500));
        Confirm(game);
        game.Advance(0.4f);
        game.Restart(killed: true);
        Assert.Equal((2, true, false), (Data.gameData.grade, Hub.CheckCanRepair(), Hub.curtainLayer.IsClosed));
        Assert.True(Data.GoldTotal() >= 500);
    }

    /// <summary>
    /// Whether the upgrade follows the new level at once or 5 seconds later, the popup must wait
    /// for the curtain and open 2 seconds after OK.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_level_gained_before_the_upgrade_gets_its_popup_after_the_curtain(float secondsBefore)
    {
        using var game = GameDriver.StartAt(Page.Upgrade, Saves.ReadyToUpgrade(1));
        Data.AddExp(Data.GetNextLevelUpExp());
        game.Advance(secondsBefore);
        Confirm(game);
        game.Advance(6);
        Assert.Null(Popups.Topmost);
        game.Tap(Hub.curtainLayer.buttonOK);
        Assert.Equal(2, game.AdvanceUntil(() => Popups.IsOpen(PopupType.LevelUp), mostSeconds: 5), tolerance: 0.1);
    }

    /// <summary>Has gold, a boost and a construction under way, and a little more than the upgrade needs.</summary>
    static Save BusyHotel(int grade) => Saves.ReadyToUpgrade(grade).WithGold(1e9).WithCards(4).With(data =>
    {
        data.moneyData.getGem[1] = SpareGems;
        // Values for fields absent from FieldsThatChange, such as totalGetGold, exp and
        // selectGrade. They differ from a fresh hotel's, so wiping them by mistake would show.
        data.moneyData.totalGetGold[0] = 2e9;
        (data.gameData.exp, data.gameData.getCoin, data.gameData.getStamp, data.floorData.selectGrade) = (50, 9, 8, 0);
        data.gameData.rebuildMaterial += SpareMaterial;
        data.gameData.strRebuildMaterialADTime = TimeStamp.Now();

        var floors = data.floorData.listFloor;
        // The building site goes right behind the last room, ahead of any public floors that
        // follow. Its typeNum is the room count before the increment: with nCanAddRoom at 3 it
        // gets 3, and the count becomes 4.
        var site = floors.FindLastIndex(floor => !floor.IsPublic) + 1;
        var ordinal = data.floorData.nCanAddRoom++;
        floors.Insert(site, new() { type = data.GetRoomType(), typeNum = ordinal, level = Floor.UnbuiltLevel });
        data.floorData.nHaveTotalFloor++;
        (data.gameData.rebuildFloorIndex, data.gameData.strRebuildTime) = (site, TimeStamp.FromNow(600));

        // Gives the upgrade a running boost to end, as every manager must be Idle afterwards.
        var boosted = data.managerData.listManager[0];
        (boosted.boostingState, boosted.strManagerBoostingPlayTime) = (BoostState.Boosting, TimeStamp.Now());
    });

    /// <summary>Starts the fade, and answers where the button was.</summary>
    static Vector2 Confirm(GameDriver game)
    {
        game.Open(Page.Upgrade);
        game.TapAndWait(Hub.repair.buttonList);
        // Noted before the tap, so a caller can go on tapping the same spot during the fade.
        var point = Popups.Get<PopupUpgrade>().buttonUpgrade.CanvasPosition;
        game.TapAt(point, times: 3);
        return point;
    }

    /// <summary>The saved JSON by "Record.field", less the play time, which ticks by itself.</summary>
    static Dictionary<string, string> StoredFields(GameDriver game) => game.Store.Committed
        .SelectMany(record => JsonNode.Parse(StoredForm.Unwrap(record.Value))!.AsObject()
            .Select(field => (Name: $"{record.Key}.{field.Key}", Json: field.Value!.ToJsonString())))
        .Where(field => !field.Name.EndsWith("playTime", StringComparison.OrdinalIgnoreCase))
        .ToDictionary();
}
