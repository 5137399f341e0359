namespace Moonrest.Game;

/// <summary>The statistics on the floor monitor.</summary>
public sealed class MonitorInfoData
{
    /// <summary>Starts of the game.</summary>
    public int countConnect;
    public int totalPlayTime;

    /// <summary>Seconds played since this start.</summary>
    public int playTime;

    /// <summary>By <see cref="InfoType"/>.</summary>
    public int[] totalInfo = new int[14];

    public MonitorInfoData Reset()
    {
        countConnect = totalPlayTime = playTime = 0;
        Array.Clear(totalInfo);
        return this;
    }
}
