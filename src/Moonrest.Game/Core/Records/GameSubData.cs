namespace Moonrest.Game;

/// <summary>Settings, the tutorial step, and the one-off guides that are still due.</summary>
public sealed class GameSubData
{
    /// <summary>The world map's mini-game button has been tapped once.</summary>
    public bool bPlayZombie;
    public bool bFirstBuyManager = true;
    public bool bFirstOnManager = true;
    public bool bFirstCheckOut = true;
    public bool bFirstClean = true;
    public bool bPlayBGM = true;
    public bool bPlaySFX = true;
    public GuideType selectGuideType;
}
