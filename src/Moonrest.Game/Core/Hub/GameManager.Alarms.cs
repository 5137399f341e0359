namespace Moonrest.Game;

// What the red dots ask. Several are asked every second, and those do not allocate.
public sealed partial class GameManager
{
    public const int VisitRewardDays = 7;
    const int Day = (int)TimeSpan.SecondsPerDay;

    public bool CheckNewFood() => Data.cookData.foodOpenReward.AsSpan(1).Contains(Foods.RewardWaits);

    public bool CheckCanMakeItem() => Enumerable.Range(0, ArtifactData.Items)
        .Any(item => Data.artifactData.grade[item] == ArtifactData.NotMade && Data.gameData.level >= ItemMaking.OpenLevel(item));

    public bool CheckCanRepair() =>
        Data.gameData is { grade: < GameData.TopGrade, bShowFrontUp: false }
        && repair.CheckGradeLevel() && repair.CheckGradeManager() && repair.CheckGradeMaterial() && repair.CheckGradeGem();

    /// <summary>0 if nothing waits on that part of the quest board; else the waiting <see cref="RewardKind"/> plus 1.</summary>
    public int CheckGhostGuideReward(QuestTab tap)
    {
        if (tap != QuestTab.Achievements && StampCard.CanBuy)
            return (int)StampCard.KindOf(StampCard.OnOffer) + 1;
        return tap != QuestTab.StampCard && Achievement.AnyReached ? 1 : 0;
    }

    /// <summary>Seconds until the next login reward, by the clock as it reads now: more than a day while it is set back.</summary>
    public int CheckDailyRewardTime() => Data.dailyData.strDailyRewardTime is { Length: > 0 } claimed
        ? (int)Math.Clamp((long)Day - TimeStamp.SecondsSince(claimed), 0, int.MaxValue)
        : 0;

    /// <summary>A public floor is full, or a dirty room waits for its cleaning to be started.</summary>
    public bool CheckMonitorAlarm()
    {
        for (var i = 0; i < Tower.listFloor.Count; i++)
        {
            var floor = Data.floorData.listFloor[i];
            if (Tower.listFloor[i] is Room room ? floor.clean && room.AwaitsCleaning : Tower.listFloorGhost[i] == floor.Capacity)
                return true;
        }
        return false;
    }

    /// <summary>A gold pile is at its cap, or a guest waits to be tapped for its tip.</summary>
    public bool CheckMonitorAlarmGold()
    {
        for (var i = 0; i < Tower.listFloor.Count; i++)
        {
            if (Tower.listFloor[i] is Public view && Data.floorData.listFloor[i].IsOpen
                && view.collectGold >= GetMaxCollectGold(i))
                return true;
        }
        foreach (var guest in Guests.listGhost)
        {
            if (guest is { stateGhost: GhostState.EnterRoom, StayProgress: >= 1 }
                && Tower.listFloor[guest.floorIndex] is Room
                && Data.selectedCsManagerIndex[guest.floorIndex] == DataManager.NoManager)
                return true;
        }
        return false;
    }

    /// <summary>One of the free offers has reached its day, and is not taken yet.</summary>
    public bool CheckSuperManagerAlarm()
    {
        var taken = Data.updateAData.getSuperManager;
        var elapsed = TimeStamp.SecondsSince(Data.updateAData.strSuperManagerTime);
        return (elapsed >= PopupSuperManager.FirstFreeDay * Day && !taken[(int)ManagerType.Front])
            || (elapsed >= PopupSuperManager.LastFreeDay * Day && !taken[(int)ManagerType.Elevator]);
    }

    public bool CheckVisitRewardAlarm() =>
        Data.updateAData.visitRewardNum < VisitRewardDays && TimeStamp.SecondsSince(Data.updateAData.strVisitRewardTime) >= Day;
}
