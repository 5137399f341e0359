/*
 * Settles a finished play and presents it. Show works out the total, enters it in the high-score
 * table, fills in the texts and stars, and starts the gauge, whose replay ends by calling
 * ShowBottomButton. The total and its place are kept in score and currentRank, which the later
 * steps and the score table read.
 */
namespace Moonrest.Game;

/// <summary>What a finished play came to.</summary>
public sealed partial class MiniGameResult : Node
{
    const int TwoStars = 50, ThreeStars = 100;

    readonly MiniGameManager game;

    /// <summary>The play's total, and the place that it took in the table.</summary>
    int score, currentRank;

    static MiniGameData Record => Data.miniGameData;

    public void Show()
    {
        Active = true;
        Sound.PlaySfx(Sfx.Fanfare);
        Hub.SetMissionList(MissionType.ZombiePlay);
        // The buttons stay away until the gauge has run, and the new mark until the total has
        // earned a place.
        resultButton.Active = imageNew.Active = false;
        topGem.Icon.Settle();
        textTotalScore.PopIn();
        // This sets score and currentRank for all that follows. SetText must also come before
        // ShowGauge, which banks the gems and moves the saved gauge on, so that the texts start
        // from the values before the payout.
        CheckHighScore();
        SetText();
        ShowStar();
        ShowGauge();
    }

    public void ClickAgain()
    {
        Sound.PlaySfx(Sfx.Pick);
        PlayAllowance.Spend();
        game.ShowMain();
    }

    public void ClickMain()
    {
        Sound.PlaySfx(Sfx.Pick);
        game.ShowMenu();
    }

    public void ClickScore() => game.highscore.ShowPopup(currentRank);

    /// <summary>A total goes above an equal one.</summary>
    void CheckHighScore()
    {
        score = game.score + game.saveCombo;
        // FindIndex gives -1, the value of NoRank, when every entry is higher. In 90, 70, 50, 20,
        // 10 a total of 70 takes index 1, above the old 70.
        currentRank = Array.FindIndex(Record.highScore, entry => score >= entry);
        if (currentRank == MiniGameScore.NoRank)
            return;
        // Both columns shift at the same place, which keeps each total beside its time.
        Insert(Record.highScore, score);
        Insert(Record.highScoreTime, TimeStamp.Now());
        Data.SaveMiniGameData();
        imageNew.Active = true;

        void Insert<T>(T[] column, T entry)
        {
            // Moves the lower entries down by one and drops the last. With five entries and rank
            // 1, three are moved; with rank 4, none.
            Array.Copy(column, currentRank, column, currentRank + 1, column.Length - currentRank - 1);
            column[currentRank] = entry;
        }
    }

    void SetText()
    {
        (textTotalScore.Text, textScore.Text) = ($"{score}", $"{game.score}");
        (textCombo.Text, textBonus.Text) = ($"{game.maxCombo}", $"{game.saveCombo}");
        (textGem.Text, topGem.Value.Text) = ($"+{Record.getRewardGem}", Data.GetGemStr());
    }

    /// <summary>
    /// 49 earns one star, 50 two and 100 three.
    /// </summary>
    void ShowStar() => skeletonStar.Play(score switch
    {
        < TwoStars => "Score/Score_1star",
        < ThreeStars => "Score/Score_2star",
        _ => "Score/Score_3star",
    });

    void ShowBottomButton()
    {
        // Playing again is offered only while the allowance lasts, which ClickAgain relies on when
        // it spends one.
        buttonAgain.Active = buttonMain0.Active = PlayAllowance.Left > 0;
        buttonMain1.Active = !buttonAgain.Active;
        resultButton.Active = true;
        resultButton.PopIn(from: 0.8f, seconds: 0.25f);
    }
}
