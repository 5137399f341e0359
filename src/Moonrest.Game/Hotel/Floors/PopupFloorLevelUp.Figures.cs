namespace Moonrest.Game;

public sealed partial class PopupFloorLevelUp
{
    const double StaySavedPerLevel = 0.1, ShortestStay = 1;

    void RefreshText()
    {
        // With too little gold the button still names the next level and its price.
        addLevel = Math.Max(1, Data.GetFloorRankUpLevel(floor) - Record.level);
        textTopLevel.Text = LevelText(Record.level);
        buttonLevelUp.Caption.Text = LevelText(Record.level + addLevel);
        buttonLevelUp.Detail.Text = Data.GetGoldStr(Data.GetFloorLevelUpPrice(floor, addLevel));
        buttonLevelUp.Interactable = Data.CanFloorLevelUp(floor, addLevel);

        ShowGold(list[0], level => Guests.GetGoldData(GetGoldType.PublicCollect0 + Record.type, floor, level));
        ShowStay(list[1]);
        if (!Record.IsPublic)
            return;
        ShowGold(list[2], level => Hub.GetMaxCollectGold(floor, level));
        ShowCapacity(list[3]);
    }

    void RefreshRankUp()
    {
        textRankUp.Text = RoomCommon.RankText(Record.rankUpIndex + 1);
        textRankUpLevel.Text = LevelText(Data.GetFloorRankUpGoalLevel(Record.type, Record.rankUpIndex));
        imageRankUpGauge.Fill = Data.GetRankProgress(Record, Record.level);
    }

    /// <summary>Gold grows in proportion to the level, so the gain is the amount at a level equal to the levels bought.</summary>
    void ShowGold(StatRow row, Func<int, double> goldAt) =>
        row.Show(Data.GetGoldStr(goldAt(Record.level)), "+" + Data.GetGoldStr(goldAt(addLevel)));

    void ShowStay(StatRow row)
    {
        var baseStay = Tower.GetStayRoomTimeStart(Record.type, floor);
        var stay = Math.Max(ShortestStay, baseStay - StaySavedPerLevel * (Record.level - 1));
        row.Show(Text("Sec").Fill(stay), stay > ShortestStay ? "-" + Text("Sec").Fill(StaySavedPerLevel * addLevel) : "");
    }

    /// <summary>Buying level by level, a gain of nobody is left unsaid.</summary>
    void ShowCapacity(StatRow row)
    {
        var gain = (Record.level % Floor.LevelsPerExtraGuest + addLevel) / Floor.LevelsPerExtraGuest;
        var isTold = Record.Capacity < Floor.MostPublicCapacity && (gain > 0 || Data.floorData.selectGrade != 0);
        row.Show(Text("Person").Fill(Record.Capacity), isTold ? "+" + Text("Person").Fill(gain) : "");
    }

    static string LevelText(int level) => $"{Text("Level")} {level}";
}
