namespace Moonrest.Tools;

public sealed partial class GameDriver
{
    /// <summary>Walks from the hotel to the mini-game's lobby.</summary>
    public MiniGameManager EnterMiniGame()
    {
        Open(Destination.MiniGame);
        return MiniGameManager.instance!;
    }

    /// <summary>Answers the zombie in front, rightly or wrongly.</summary>
    public void Strike(bool right = true, bool byKey = false)
    {
        var fair = MiniGameManager.instance!;
        var flame = fair.zombieList[0].zombieData.zombieType == ZombieType.ZombieFlame == right;
        if (byKey)
            Press(flame ? Key.Left : Key.Right);
        else
            Tap(flame ? fair.layerMain.buttonFlame : fair.layerMain.buttonWater);
    }

    /// <summary>Strikes rightly, leaving <paramref name="gap"/> seconds after each strike.</summary>
    public void StrikeRun(int strikes, float gap = 0.15f, bool byKey = false)
    {
        for (var i = 0; i < strikes; i++)
        {
            Strike(byKey: byKey);
            Advance(gap);
        }
    }

    /// <summary>Strikes wrongly until the time is spent.</summary>
    public void ThrowPlay()
    {
        while (!MiniGameManager.instance!.bResult)
            Strike(right: false);
    }
}
