namespace Moonrest.Game;

// The experience bar, which releases the level-up popup when it has filled, and the grade's stars and medal.
public sealed partial class TopMenuLayer : IUpdatable
{
    const float FillPerSecond = 0.5f;

    /// <summary>The fill that the bar is heading for; 0 while it is at rest.</summary>
    float nextGauge;

    public void RefreshLevel()
    {
        textLevel.Text = $"Lv.{Data.gameData.level}";
        if (nextGauge != 0)
            progressExp.Fill = nextGauge;
        // A level gained just before the scene was reloaded still has its popup to come.
        nextGauge = Data.bCanHotelLevelUp ? 1 : (float)Data.gameData.exp / Data.GetNextLevelUpExp();
    }

    public void SetNextLevel() => nextGauge = 1;

    /// <summary>A new grade is kept back until its curtain has opened.</summary>
    public void RefreshGrade()
    {
        var grade = Data.gameData.grade - (Data.gameData.bShowFrontUp ? 1 : 0);
        for (var i = 0; i < starY.Length; i++)
        {
            starY[i].Active = grade < Grades.Silver && i < grade;
            starG[i].Active = grade == Grades.Silver;
            starB[i].Active = grade == Grades.Gold;
        }
        medal.Sprite = MedalOf(grade);
        RefreshLevel();
    }

    public void ShowGradeEffect()
    {
        var grade = Data.gameData.grade;
        foreach (var star in grade switch { Grades.Gold => starB, Grades.Silver => starG, _ => [starY[grade - 1]] })
        {
            star.Active = true;
            star.Scaled(5).Tween().ScaleTo(1, 0.7f, Ease.OutBounce);
        }
    }

    public void ChangeMedal() => medal.Sprite = MedalOf(Data.gameData.grade);

    public void Update(float deltaTime)
    {
        KeepLevelButtonsClear();
        if (nextGauge <= 0)
            return;
        progressExp.Fill = Math.Min(progressExp.Fill + FillPerSecond * deltaTime, nextGauge);
        if (progressExp.Fill < Math.Min(nextGauge, 1))
            return;
        nextGauge = 0;
        if (!Data.bCanHotelLevelUp)
            return;
        (Data.bCanHotelLevelUp, Data.bShowLevelUpPopup) = (false, true);
        RefreshLevel();
        progressExp.Fill = 0;
    }

    static string MedalOf(int grade) =>
        "Sprite/Hotel/medal_" + grade switch { Grades.Gold => "gold", Grades.Silver => "silver", _ => "copper" };

    void ClickButtonExp()
    {
        if (expTip.Active)
            return;
        Telemetry.LogEvent("Top_Click_Exp");
        Run(StartShowTextExp());
    }

    IEnumerable<Wait> StartShowTextExp()
    {
        (textExp.Text, expTip.Active) = ($"{Data.gameData.exp} / {Data.GetNextLevelUpExp()}", true);
        yield return Wait.Seconds(5);
        expTip.Active = false;
    }
}
