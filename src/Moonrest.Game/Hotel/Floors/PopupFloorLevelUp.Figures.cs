/*
 * Writes the popup's figures from the floor's record. RefreshText fixes addLevel first, and the
 * button and the rows below all read it, so that the price, the gains and the purchase in
 * ClickLevelUp agree. RefreshRankUp is separate, because switching the purchase mode changes
 * neither the level nor the rank.
 */
namespace Moonrest.Game;

public sealed partial class PopupFloorLevelUp
{
    void RefreshText()
    {
        addLevel = GetGradeAddLevel();
        textTopLevel.Text = LevelText(Record.level);
        buttonLevelUp.Caption.Text = LevelText(Record.level + addLevel);
        buttonLevelUp.Detail.Text = Data.GetGoldStr(Data.GetFloorLevelUpPrice(floor, addLevel));
        buttonLevelUp.Interactable = Data.CanFloorLevelUp(floor, addLevel);

        // The floor's type is added to the first enum member, so the members must keep the order
        // of the floor types.
        ShowGold(list[0], level => Guests.GetGoldData(GetGoldType.PublicCollect0 + Record.type, floor, level));
        ShowStay(list[1]);
        // The last two rows are hidden for a guest room, so they are left unfilled.
        if (!Record.IsPublic)
            return;
        ShowGold(list[2], level => Hub.GetMaxCollectGold(floor, level));
        ShowCapacity(list[3]);
    }

    void RefreshRankUp()
    {
        // Names the multiplier of the coming rank: at rankUpIndex 1, RankText gets 2 and yields 2.
        textRankUp.Text = RoomCommon.RankText(Record.rankUpIndex + 1);
        textRankUpLevel.Text = LevelText(Data.GetFloorRankUpGoalLevel(Record.type, Record.rankUpIndex));
        imageRankUpGauge.Fill = Data.GetRankProgress(Record, Record.level);
    }

    /// <summary>Gold grows in proportion to the level, so the gain is the amount at a level equal to the levels bought.</summary>
    void ShowGold(StatRow row, Func<int, double> goldAt) =>
        row.Show(Data.GetGoldStr(goldAt(Record.level)), "+" + Data.GetGoldStr(goldAt(addLevel)));

    void ShowStay(StatRow row)
    {
        // The stay never shows below the shortest one, and once it is there the gain is left
        // blank.
        var stay = Math.Max(Tower.StayAtLevel(floor), RoomManager.ShortestStay);
        var saving = Text("Sec").Fill(RoomManager.StayCutPerLevel * addLevel);
        row.Show(Text("Sec").Fill(stay), stay > RoomManager.ShortestStay ? $"-{saving}" : "");
    }

    /// <summary>Buying level by level, a gain of nobody is left unsaid.</summary>
    void ShowCapacity(StatRow row)
    {
        // The remainder counts the levels already gathered towards the next guest. If a guest took
        // 10 levels, level 18 plus 5 would give (8 + 5) / 10 = 1.
        var gain = (Record.level % Floor.LevelsPerExtraGuest + addLevel) / Floor.LevelsPerExtraGuest;
        var isTold = Record.Capacity < Floor.MostPublicCapacity && (gain > 0 || !Data.floorData.BuysSingleLevels);
        row.Show(Text("Person").Fill(Record.Capacity), isTold ? "+" + Text("Person").Fill(gain) : "");
    }

    static string LevelText(int level) => $"{Text("Level")} {level}";
}
