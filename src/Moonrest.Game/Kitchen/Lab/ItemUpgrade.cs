namespace Moonrest.Game;

/// <summary>The roll for an item's new grade: a gauge spins, the screen goes black, and the grade is drawn.</summary>
public sealed partial class ItemUpgrade : Node, IUpdatable
{
    /// <summary>The coins that one upgrade roll costs.</summary>
    public static int CoinPrice => DataLoader.GetIntValue("ItemUpgradeCoinPrice", 0);

    const int Draws = 10_000;

    /// <summary>The gauge rests a moment at the top before it starts again.</summary>
    const float GaugeSeconds = 1.05f;

    int index, shownGrade;
    bool bAd;
    float gaugeHeight;
    Voice? audioSource;

    /// <summary>The first grade whose threshold lies above the draw; 0, a failure, also if none does.</summary>
    public static int GradeFor(int draw, int[] thresholds) =>
        Math.Max(0, Array.FindIndex(thresholds, threshold => draw < threshold));

    public static int[] Thresholds(bool bAd) =>
        DataLoader.GetIntValueTotal(bAd ? "ItemUpgradeAD" : "ItemUpgradeCoin", ArtifactData.TopGrade + 1);

    public void SetItemUpgrade(int index, bool bAd)
    {
        (this.index, this.bAd, gaugeHeight) = (index, bAd, 0);
        (textName.Text, image.Sprite) = (Text("ItemName", index), Creative.ItemSprite(index));
        ShowGrade(ArtifactData.TopGrade);
        stat.Width = Math.Max(NarrowestStat, textStat.PreferredWidth + StatPadding);
        ShowGauge();
        effectAni.Play("food_eat_backup");
        Run(StartShowResult());
    }

    public void Update(float deltaTime)
    {
        gaugeHeight += deltaTime;
        if (gaugeHeight >= GaugeSeconds)
            gaugeHeight = 0;
        ShowGauge();
    }

    protected override void OnShow() => audioSource = Sound.PlayScreenSound("roll");

    protected override void OnHide() => audioSource?.Stop();

    void ShowGauge()
    {
        gauge.Fill = gaugeHeight;
        moveLight.Y = gauge.Fill * LightTravel + LightStartY;
        moveLight.Active = moveLight.Y is >= LowestLightY and <= HighestLightY;
        var grade = Math.Min((int)(gauge.Fill * ArtifactData.TopGrade) + 1, ArtifactData.TopGrade);
        if (grade != shownGrade)
            ShowGrade(grade);
    }

    void ShowGrade(int grade) => (shownGrade, rank.Grade, textStat.Text) = (grade, grade, Creative.EffectText(index, grade));

    IEnumerable<Wait> StartShowResult()
    {
        yield return Wait.Seconds(3);
        black.Tween().FadeTo(1, 0.5f).Then(ShowResult);
    }

    void ShowResult()
    {
        Pay();
        var grade = GradeFor(Dice.Int(0, Draws), Thresholds(bAd));
        Hub.creativeResult.SetResult(grade == 0 ? ItemResult.Failed : ItemResult.Rolled, index, grade);
        (black.Alpha, Active) = (0, false);
    }

    /// <summary>A roll is paid for and counted in the frame of its draw, so one cut short by a quit or a crash is free.</summary>
    void Pay()
    {
        if (bAd)
        {
            Data.artifactData.strUpgradeADTime = TimeStamp.Now();
            Data.SaveArtifactData();
        }
        else
        {
            Data.gameData.useCoin += CoinPrice;
            Data.SaveGameData();
        }
        Hub.SetMissionList(MissionType.ItemUpgrade);
        Hub.AddMonitorInfo(InfoType.InfoItemUpgrade);
    }
}
