namespace Moonrest.Game;

/// <summary>The row of one achievement.</summary>
public sealed class QuestList(Achievement achievement)
    : QuestRow(new Picture(achievement.Picture), achievement.Name, Tone.Violet, RewardKind.Gem, Achievement.GemsPerTier)
{
    public bool GetCanReward() => achievement.IsReached;

    /// <summary>A count past its target reads as the target: the rest goes to the tiers to come.</summary>
    public void RefreshList() => ShowProgress(
        Math.Min(achievement.Count, achievement.Target), achievement.Target, achievement.Progress, achievement.IsReached);

    /// <summary>Claims one tier; the caller pays for it.</summary>
    public void GetReward()
    {
        achievement.Claim();
        RefreshList();
    }

    protected override void ClickGet()
    {
        const int Gems = Achievement.GemsPerTier;
        GetReward();
        Hub.ShowGetRewardEffect(RewardKind.Gem, FlightStart(topRowY: 368), Gems, Gems, GetGemType.QuestReward);
        Board.RefreshAlarms();
        Board.CheckAllReward();
    }
}
