/*
 * Photographs the daily calendar, the visit streak and the reward for time away. The clock is
 * moved between pictures to bring the states about: the streak is ready after one day and late
 * after two, and the last picture has the clock ten years back.
 */
namespace Moonrest.Tools;

sealed class RewardsTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(6).With(data => (data.dailyData.openDailyNum, data.updateAData.visitRewardNum) = (7, 2)));
        Game.Tap(Hub.topMenuLayer.buttonDailyReward);
        Snap("calendar");
        Game.TapText(Text("GetReward"));
        Snap("calendar-claimed");
        Game.Advance(3);

        Game.Tap(Hub.topMenuLayer.buttonVisitReward);
        Snap("streak-waiting");
        Game.ShiftClock(TimeSpan.FromDays(1));
        Snap("streak-ready", after: 1);
        Game.ShiftClock(TimeSpan.FromDays(1));
        Snap("streak-late", after: 1);

        Start(Saves.AtLevel(6));
        Game.Minimise(TimeSpan.FromHours(2));
        Snap("away", after: 1);
        Game.Press(Key.Back);
        Game.ShiftClock(TimeSpan.FromDays(-3650));
        Snap("clock-behind", after: 2);
    }
}
