namespace Moonrest.Game;

// The whole total is banked in the frame that the play ends. The running gauge only replays it, so leaving at any
// moment neither loses a point nor pays a gem twice.
public sealed partial class MiniGameResult
{
    RewardGauge shownGauge;

    /// <summary>Gems that are in the wallet, but that the replay has not come to.</summary>
    int gemsAhead;

    void ShowGauge()
    {
        shownGauge = new(Record.saveGauge, Record.getRewardGem);
        imageGage.Fill = shownGauge.Fill;
        BankTotal();
        Run(GaugeProgress());
    }

    void BankTotal()
    {
        var gauge = shownGauge;
        gemsAhead = 0;
        for (var point = 0; point < score; point++, gauge = gauge.WithPoint())
            gemsAhead += gauge.IsFull ? gauge.Gems : 0;
        if (gemsAhead > 0)
            Data.SetGetGem(GetGemType.MiniGame, gemsAhead, bRefresh: true);
        (Record.saveGauge, Record.getRewardGem) = gauge;
        Data.SaveMiniGameData();
    }

    IEnumerable<Wait> GaugeProgress()
    {
        Sound.PlaySfx(Sfx.Gauge);
        yield return Wait.Seconds(1);
        for (var point = 0; point < score; point++)
        {
            var pays = shownGauge.IsFull;
            if (pays)
                GetGem();
            shownGauge = shownGauge.WithPoint();
            imageGage.Fill = pays ? 0 : shownGauge.Fill;
            yield return Wait.Seconds(0.01f);
        }
        yield return Wait.Seconds(0.5f);
        ShowBottomButton();
    }

    void GetGem()
    {
        Sound.PlaySfx(Sfx.Count);
        gemsAhead -= shownGauge.Gems;
        ShowGetRewardEffect(shownGauge.Gems);
    }

    void ShowGetRewardEffect(int num)
    {
        if (num < 1)
            return;
        var flight = new RewardFlight(RewardKind.Gem, RewardSpot, Layout.GemIcon, num) { Scatter = new(20, 10) };
        flight.Launch(flights);

        // It runs on the manager so that, like the flight, it outlasts this screen.
        game.Run(StartSGetRewardEffect(flight.LastDelay));
    }

    IEnumerable<Wait> StartSGetRewardEffect(float time)
    {
        yield return Wait.Seconds(time + 1.2f);
        Sound.PlaySfx(Sfx.Count);
        topGem.Value.Text = $"{Data.GemTotal() - gemsAhead}";
        topGem.Icon.Bump();
        yield return Wait.Seconds(1.3f);
        textGem.Text = $"+{shownGauge.Gems}";
    }
}
