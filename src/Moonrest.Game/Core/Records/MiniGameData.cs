namespace Moonrest.Game;

public sealed class MiniGameData
{
    public const int HighScores = 5;

    public int havePlayNum;

    /// <summary>When the last play began; plays come back counting from it.</summary>
    public string strAddCountTime = "";
    public string strMinigameADTime = "";

    /// <summary>Points in the reward gauge.</summary>
    public int saveGauge;

    /// <summary>What the next full gauge pays.</summary>
    public int getRewardGem;
    public bool isFirst;

    /// <summary>Highest first; 0 is an empty place.</summary>
    public int[] highScore = new int[HighScores];
    public string[] highScoreTime = new string[HighScores];

    public MiniGameData Reset()
    {
        havePlayNum = DataManager.MAX_PLAY_NUM;
        strAddCountTime = strMinigameADTime = "";
        saveGauge = 0;
        getRewardGem = 1;
        isFirst = true;
        Array.Clear(highScore);
        Array.Fill(highScoreTime, TimeStamp.Now());
        return this;
    }
}
