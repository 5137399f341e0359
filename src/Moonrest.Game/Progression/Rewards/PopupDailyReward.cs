namespace Moonrest.Game;

public sealed partial class PopupDailyReward() : PopupBasic(PopupType.DailyReward, size: (870, 600))
{
    public bool CanClaim => Hub.CheckDailyRewardTime() == 0;
}
