namespace Moonrest.Game;

/// <summary>How an item gets made. Its clock runs on the saved start time, so also while the game is closed.</summary>
public static class ItemMaking
{
    static ArtifactData Items => Data.artifactData;

    public static int OpenLevel(int index) => DataLoader.GetIntValue("ArtifactOpenLevel", index);

    public static int TotalSeconds(int index) => DataLoader.GetIntValue("ArtifactOpenTime", index) * 60;

    public static bool IsUnderWay(int index) => Items.grade[index] == ArtifactData.BeingMade;

    /// <summary>0 once the time is up.</summary>
    public static int SecondsLeft(int index) => TimeStamp.SecondsLeft(ref Items.strStartMakingTime[index], TotalSeconds(index));

    public static string TimeLeftText(int seconds) => seconds < TimeSpan.SecondsPerHour
        ? Text("ItemMakingTime", 2).FillMinutes(seconds)
        : Text("ItemMakingTime", 3).FillHours(seconds);

    /// <summary>Only the first item is made in minutes.</summary>
    public static string TotalTimeText(int index) => index == 0
        ? Text("ItemMakingTime", 0).FillMinutes(TotalSeconds(index))
        : Text("ItemMakingTime", 1).FillHours(TotalSeconds(index));

    public static void SetMaking(int index)
    {
        (Items.grade[index], Items.strStartMakingTime[index]) = (ArtifactData.BeingMade, TimeStamp.Now());
        Data.SaveArtifactData();
    }

    /// <summary>Makes the item and queues its result screen; nothing if it is finished already.</summary>
    public static void Finish(int index)
    {
        if (!IsUnderWay(index))
            return;
        Items.grade[index] = 1;
        Items.listOpenIndex.Add(index);
        Data.SaveArtifactData();
        Hub.SetMissionList(MissionType.ItemOpen);
    }
}
