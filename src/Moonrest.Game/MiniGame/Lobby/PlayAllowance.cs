namespace Moonrest.Game;

/// <summary>The plays that the player has in store. They come back by themselves, counting from the last one started.</summary>
public static class PlayAllowance
{
    static readonly RefillClock Clock = new(DataManager.WAIT_COUNT_TIME, DataManager.MAX_PLAY_NUM);

    public static int Left => Record.havePlayNum;

    /// <summary>Null while no play is on its way.</summary>
    public static long? SecondsToNext =>
        Clock.IsRunning(Left, Record.strAddCountTime) ? Clock.SecondsToNext(Record.strAddCountTime) : null;

    static MiniGameData Record => Data.miniGameData;

    public static void Spend()
    {
        if (--Record.havePlayNum < DataManager.MAX_PLAY_NUM)
            Record.strAddCountTime = TimeStamp.Now();
        Data.SaveMiniGameData();
    }

    public static void CatchUp()
    {
        if (Clock.CatchUp(ref Record.havePlayNum, ref Record.strAddCountTime))
            Data.SaveMiniGameData();
    }
}
