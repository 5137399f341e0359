namespace Moonrest.Game;

/// <summary>The mission chain, the stamp card and the achievements.</summary>
public sealed class MissionData
{
    /// <summary>The places in <see cref="totalMissionNum"/> that are not the value of their <see cref="MissionType"/>.</summary>
    public const int RoomEnterCounter = 19, RoomLevelUpCounter = 20;

    /// <summary>Mission sets completed.</summary>
    public int missionClear;

    /// <summary>Missions in the current set.</summary>
    public int maxMissionNum = 6;

    /// <summary>Missions of the current set already claimed.</summary>
    public int currentMissionNum;

    /// <summary>Cards shown at once.</summary>
    public int maxMissionSetNum = 1;
    public double currentGoldBox;
    public double goalGoldBox;
    public double currentGold;
    public double goalGold;
    public bool bGetClearReward;

    /// <summary>The unclaimed missions of the current set, in order.</summary>
    public List<MissionClass> listMission = [];

    /// <summary>The next row of the stamp card.</summary>
    public int completeGhostGuide;

    /// <summary>When the stamp card's month began.</summary>
    public string strMonthQuestTime = "";

    // Achievement counters, and the tiers claimed of each.
    public int[] totalMissionNum = new int[21];
    public int[] totalPublicNum = new int[10];
    public int[] rewardMissionNum = new int[21];
    public int[] rewardPublicNum = new int[10];

    /// <summary>Every mission is claimed, and the stamps are still to be collected.</summary>
    public bool IsSetComplete => maxMissionNum > 0 && currentMissionNum >= maxMissionNum;
}
