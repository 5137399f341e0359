namespace Moonrest.Game;

/// <summary>An event counter whose tiers go on without end, each paying the same few gems.</summary>
/// <param name="index">Of its counter, among the mission counters or the public floors'.</param>
/// <param name="goalNum">What the first tier asks for.</param>
/// <param name="icon">The number of its picture.</param>
/// <param name="bPublicMission">It counts a public floor's guests (even index) or level-ups (odd).</param>
public sealed class Achievement(int index, int goalNum, int icon, bool bPublicMission = false)
{
    public const int GemsPerTier = 2;

    /// <summary>Each tier asks for one goal more than the one before, up to this many.</summary>
    const int WidestStep = 5;

    const int Hotel = 0, Staff = 1, Kitchen = 2, Lab = 3, Building = 4, Fair = 5;

    public static readonly Achievement[] All =
    [
        Of(MissionType.GhostClick, 100, Hotel), Of(MissionType.CookMerge, 20, Kitchen),
        Of(MissionType.ItemUpgrade, 2, Lab), Of(MissionType.ZombiePlay, 20, Fair),
        Of(MissionType.BuyManager, 2, Staff), Of(MissionType.BuyFloor, 20, Hotel),
        Of(MissionType.FrontCheckIn, 100, Hotel), Of(MissionType.ElevatorHelp, 100, Hotel),
        Of(MissionType.ShowAddGhost, 100, Hotel), Of(MissionType.GetGift, 20, Hotel),
        Of(MissionType.NewFood, 1, Kitchen), Of(MissionType.GetGoldBox, 40, Hotel),
        Of(MissionType.Clean, 20, Hotel), Of(MissionType.Order, 5, Kitchen),
        Of(MissionType.Rebuild, 1, Building), Of(MissionType.Upgrade, 1, Building),
        Of(MissionType.GhostEnter, 1, Hotel), Of(MissionType.ItemOpen, 1, Lab),
        new(MissionData.RoomEnterCounter, 40, Hotel), new(MissionData.RoomLevelUpCounter, 40, Hotel),
        .. Enumerable.Range(0, 2 * Floor.FirstRoomType)
            .Select(counter => new Achievement(counter, 40, Hotel, bPublicMission: true)),
    ];

    public static bool AnyReached => Array.Exists(All, static each => each.IsReached);

    public string Name =>
        bPublicMission ? Text(index % 2 == 0 ? "Quest_100" : "Quest_101").Fill(Text("Public", index / 2)) : Text("Quest", index);

    public string Picture => $"Sprite/Quest/quest_{icon}";

    public int Count => (bPublicMission ? Data.missionData.totalPublicNum : Data.missionData.totalMissionNum)[index];

    /// <summary>The count at which the next tier is reached.</summary>
    public long Target => GetTotalMaxNum(before: false);

    public bool IsReached => Count >= Target;

    /// <summary>The share of the way from the last claimed tier to the next.</summary>
    public float Progress => (float)(Count - GetTotalMaxNum(before: true)) / GetMaxNum();

    ref int ClaimedTiers => ref (bPublicMission ? Data.missionData.rewardPublicNum : Data.missionData.rewardMissionNum)[index];

    /// <summary>Marks one tier as claimed; the caller pays for it.</summary>
    public void Claim()
    {
        ClaimedTiers++;
        Data.SaveMissionData();
    }

    static Achievement Of(MissionType counter, int goal, int icon) => new((int)counter, goal, icon);

    long GetMaxNum() => Target - GetTotalMaxNum(before: true);

    /// <summary>The count that the last claimed tier asked for, or that the next one does.</summary>
    long GetTotalMaxNum(bool before)
    {
        var tier = ClaimedTiers + (before ? 0L : 1L);
        var widening = Math.Min(tier, WidestStep);
        return goalNum * (widening * (widening + 1) / 2 + (tier - widening) * WidestStep);
    }
}
