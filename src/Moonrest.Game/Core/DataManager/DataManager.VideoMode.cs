namespace Moonrest.Game;

// The settings for recording promotional videos, and the draws that show off every guest and floor.
public sealed partial class DataManager
{
    /// <summary>The video mode in which the key E plays a desk upgrade, and the one that parades every guest and floor.</summary>
    public const int PvDeskUpgrade = 2, PvParade = 3;

    /// <summary>0 in a player's game.</summary>
    public int pvMode = MoonrestGame.Options.PvMode;

    readonly bool[] pvSelectRoom = new bool[Floor.TypeCount], pvSelectGhost = new bool[GhostData.Kinds];

    /// <summary>Every floor type once, and public kinds from then on.</summary>
    public int GetPvSelectRoom() => pvSelectRoom.Contains(false) ? DrawUnmarked(pvSelectRoom) : Dice.Int(0, Floor.FirstRoomType);

    /// <summary>Every ghost kind once before any comes again.</summary>
    public int GetPvSelectGhost()
    {
        if (!pvSelectGhost.Contains(false))
            Array.Clear(pvSelectGhost);
        return DrawUnmarked(pvSelectGhost);
    }

    /// <summary>A slow camera pass up the tower.</summary>
    public void PvMode3() => Tower.content.Tween().MoveYTo(Math.Max(-6500, screenHeight - Tower.content.Height), 20, Ease.Linear);

    void ListenForCameraKey()
    {
        if (pvMode == PvParade && RoomManager.instance is not null && Stage.Current.Input.TakeKey(Key.E))
            PvMode3();
    }

    void SetPvMode(int mode)
    {
        if (mode == 0)
            return;
        (gameData.level, gameData.managerCard) = (10, SeedCards);
        (gameSubData.selectGuideType, gameSubData.bFirstClean) = (GuideType.End, false);
        if (mode == PvParade)
        {
            gameData.grade = GameData.TopGrade;
            SeedTower([0, 1, 5, 6, 7, 8, 9, 2, 3, 4], roomLevel: 1);
        }
        Run(HideMenu());
    }

    static IEnumerable<Wait> HideMenu()
    {
        while (GameManager.instance is null)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(1);
        if (GameManager.instance is { } hub)
            hub.mission.Drawn = hub.topMenuLayer.Drawn = hub.bottomMenuLayer.Drawn = hub.goldCat.Drawn = false;
    }

    static int DrawUnmarked(bool[] marks)
    {
        var drawn = Dice.Pick([.. Enumerable.Range(0, marks.Length).Where(i => !marks[i])]);
        marks[drawn] = true;
        return drawn;
    }
}
