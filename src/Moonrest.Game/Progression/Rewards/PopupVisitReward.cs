namespace Moonrest.Game;

/// <summary>The visit streak: gems for seven visits on consecutive days. After a late one, adverts mend the streak.</summary>
public sealed partial class PopupVisitReward : PopupBasic
{
    /// <summary>As many as the pieces of the broken streak's picture.</summary>
    public const int AdvertsToMend = 5;

    const int Day = (int)TimeSpan.SecondsPerDay, Hour = (int)TimeSpan.SecondsPerHour;

    static int GemsPerDay => DataLoader.GetIntValue("VisitGemsPerDay", 0);

    /// <summary>An advert was asked for and has not answered yet.</summary>
    public bool bClose;

    /// <summary>What <see cref="todayNum"/> was at the last full redraw.</summary>
    int firstTodayNum;

    static UpdateAData Streak => Data.updateAData;

    static int SecondsSinceClaim => TimeStamp.SecondsSince(Streak.strVisitRewardTime);

    /// <summary>The streak day that the clock stands for. A clock set back counts as no time passed.</summary>
    static int todayNum => Streak.visitRewardNum + Math.Max(0, SecondsSinceClaim / Day);

    static int NextDay => Streak.visitRewardNum + 1;

    static bool IsLate => todayNum > NextDay;

    public override void RefreshPopup()
    {
        if (NextDay > GameManager.VisitRewardDays)
        {
            ClickClose();
            return;
        }
        bClose = false;
        RefreshStreak();
        Run(Routine.Every(1, RefreshTime));
    }

    public void GetAdReward()
    {
        if (IsLate && ++Streak.visitADNum >= AdvertsToMend)
            (Streak.visitADNum, Streak.strVisitRewardTime) = (0, TimeStamp.FromNow(-Day));
        Data.SaveUpdateAData();
        bClose = false;
        RefreshStreak();
        RefreshTime();
    }

    void RefreshStreak()
    {
        firstTodayNum = todayNum;
        var claimed = Streak.visitRewardNum;
        textGem.Text = $"x{NextDay * GemsPerDay}";
        for (var i = 0; i < imageGray.Length; i++)
            (imageGray[i].Active, imagePurple[i].Active) = (i < claimed, i == claimed);

        buttonDisable.Active = todayNum == claimed;
        buttonReward.Active = rectToday.At(BoxX(claimed), 50).Active = todayNum == NextDay;
        buttonAD.Active = IsLate;
        imageTime.Active = !buttonReward.Active;
        aniVisit.Play(IsLate ? $"piece/piece_{Math.Clamp(Streak.visitADNum + 1, 1, AdvertsToMend)}" : "idle", loop: true);
    }

    void RefreshTime()
    {
        if (todayNum != firstTodayNum)
            RefreshStreak();
        var left = TimeSpan.FromSeconds((long)Day - SecondsSinceClaim);
        imageTime.Text = IsLate ? Text("VisitADTime").Fill(Streak.visitADNum)
            : Countdown.Roughly("VisitTime", left, inDays: false);
    }

    void ClickReward()
    {
        if (todayNum != NextDay)
            return;
        (Streak.visitRewardNum, Streak.strVisitRewardTime) = (NextDay, TimeStamp.Now());
        Data.SaveUpdateAData();
        Hub.ShowGetRewardEffect(RewardKind.Gem, Vector2.Zero, 10, Streak.visitRewardNum * GemsPerDay, GetGemType.DailyReward);
        Hub.topMenuLayer.RefreshOffers();
        ClickClose();
    }

    void ClickAD() => Ads.RequestOnce(ref bClose, RewardAdType.VisitReward);
}
