/*
 * Most layers lie at least 100 apart, one more than Headroom: a node in Pages can rise to 299 and
 * still stay behind Bars at 300.
 */
namespace Moonrest.Game;

/// <summary>Draw orders, back to front.</summary>
public static class Layer
{
    /// <summary>How far a node may rise within its layer.</summary>
    public const int Headroom = 99;

    public const int MissionBar = 100;
    public const int Pages = 200;
    public const int Bars = 300;
    public const int Spotlight = 400;
    public const int Guide = 500;
    public const int FullScreens = 600;
    public const int Popups = 700;
    public const int FlyIn = 800;
    public const int WhiteLayer = 900;
    public const int Curtain = 1000;
    public const int MiniGame = 1100;
    public const int OverMiniGame = 1200;
    public const int Advert = 2000;
    public const int Notice = 2100;
    /// <summary>
    /// Halfway between Notice and Touch, so a question covers a notice.
    /// </summary>
    public const int Question = 2150;
    public const int Touch = 2200;
}
