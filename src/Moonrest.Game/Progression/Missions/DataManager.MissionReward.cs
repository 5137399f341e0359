namespace Moonrest.Game;

public sealed partial class DataManager
{
    const int FloorsBeforeReview = 3;

    /// <summary>Pays a cleared set its stamps and its new floor, and begins the next set.</summary>
    public void GetMissionRewardOk()
    {
        gameData.getStamp += missionData.maxMissionNum;
        SaveGameData();
        AddRoomFloor();
        missionData.missionClear++;
        ResetMission();
        Hub.mission.ShowMission(true);

        if (gameData.IsFirstHotel)
            Hub.bottomMenuLayer.ShowGuideText(true, GuideType.RebuildStart);
        else if (gameData is { grade: 0, rebuild: FloorsBeforeReview })
            Popups.ShowPopup(PopupType.Review, bBg: true);
    }
}
