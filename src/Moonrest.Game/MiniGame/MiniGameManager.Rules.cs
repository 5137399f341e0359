namespace Moonrest.Game;

public sealed partial class MiniGameManager
{
    /// <summary>The longest gap between two taps that keeps a run going, in seconds.</summary>
    public const float comboTime = 0.3f;

    public const int Zombies = 15;

    /// <summary>The balance key of what <see cref="correctCount"/> must pass to leave each level. The last is never left.</summary>
    const string KillLevels = "MiniGameKillLevels";

    /// <summary>The column from the bottom: the first is the target. A falling zombie is not in it.</summary>
    public readonly List<Zombie> zombieList = [];

    /// <summary>Its origin is where the target stands.</summary>
    public readonly Node zombieLayer = new();

    /// <summary>Right taps, kills in the current run, the longest run, and the bonus that runs have earned.</summary>
    public int score, combo, maxCombo, saveCombo;

    public int correctCount, currentLevel;
    public float currentMinigameTime;
    public double lastButtonClick;

    public void ResetGame()
    {
        combo = score = maxCombo = saveCombo = correctCount = 0;
        currentLevel = 1;
        currentMinigameTime = DataManager.MAX_MINIGAME_TIME;
        CreateZombie();
        (bPause, bResult) = (true, false);
    }

    /// <summary>Takes a hit point from the target.</summary>
    public void CheckZombie(Zombie zombie)
    {
        zombie.zombieData.hp--;
        zombie.Damage();
        score++;
        layerMain.RefreshScore();
        if (zombie.zombieData.hp > 0)
            return;
        zombieList.Remove(zombie);
        zombie.Death();
        LowZombie();
        combo++;
        correctCount++;
        CheckMaxCombo();
        layerMain.ShowCombo();
    }

    void CreateZombie()
    {
        if (zombieLayer.Children.Count == 0)
        {
            for (var i = 0; i < Zombies; i++)
            {
                var zombie = new Zombie(this).At(0, Zombie.Spacing * i);
                zombieLayer.Add(zombie);
                zombie.SendToBack();
                zombieList.Add(zombie);
            }
        }
        foreach (var zombie in zombieList)
            zombie.SettingZombie(currentLevel);
    }

    void LowZombie()
    {
        for (var i = 0; i < zombieList.Count; i++)
            zombieList[i].Low(Zombie.Spacing * i);
        correctCount++;
        LevelUp();
    }

    void LevelUp()
    {
        if (correctCount > DataLoader.GetIntValue(KillLevels, currentLevel - 1))
            (correctCount, currentLevel) = (0, Math.Min(currentLevel + 1, DataLoader.GetLength(KillLevels)));
    }

    void CheckMaxCombo() => maxCombo = Math.Max(maxCombo, combo);
}
