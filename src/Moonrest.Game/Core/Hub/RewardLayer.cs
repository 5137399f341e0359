namespace Moonrest.Game;

/// <summary>The overlay that rewards fly across, with the counters that catch them while a popup dims the bars.</summary>
public sealed class RewardLayer : Node
{
    const int MostIcons = 10;
    const float FlightSeconds = 1.5f;

    /// <summary>Holds the flying icons.</summary>
    public readonly Node Reward = new();

    /// <summary>Cover the bar's counters, shop plus and all, so that nothing seems to vanish while they count.</summary>
    readonly Counter gems = Counter.Gems(Layout.TopRowY).WithShopMark().Hidden();

    /// <inheritdoc cref="gems"/>
    readonly Counter gold = Counter.Gold(Layout.TopRowY).WithShopMark().Hidden();
    readonly PageBadge staff = new(Page.Staff), lab = new(Page.Lab), upgrade = new(Page.Upgrade);

    public RewardLayer() => Add(gems, gold, staff, lab, upgrade, Reward);

    /// <summary>The counter shows the balance as it is now until the icons land.</summary>
    public void NoteBalance(RewardKind kind)
    {
        if (kind == RewardKind.Gem)
            gems.Value.Text = Data.GetGemStr();
        else if (kind == RewardKind.Gold)
            gold.Value.Text = Data.GetGoldStr();
    }

    public void Fly(RewardKind kind, Vector2 from, int num)
    {
        var (badge, target) = kind switch
        {
            RewardKind.Gem => (gems, Layout.GemIcon),
            RewardKind.Gold => (gold, Layout.GoldIcon),
            RewardKind.ManagerCard => Above(staff),
            RewardKind.Material => Above(upgrade),
            _ => Above(lab),
        };
        var flight = new RewardFlight(kind, from, target, Math.Min(num, MostIcons));
        flight.Launch(Reward);

        // Once their page is open, material and coins land on its own button.
        var landsOnButton = (kind == RewardKind.Material && Page.Upgrade.IsOpenByLevel())
            || (kind == RewardKind.Coin && Page.Lab.IsOpenByLevel());
        if (!landsOnButton)
            Run(BumpCounter(badge, flight.LastDelay));
        After(flight.LastDelay + FlightSeconds, Popups.Get<PopupQuest>().MoveList);

        static (Node, Vector2) Above(Node badge) => (badge, new(badge.X, Layout.BottomRowY));
    }

    IEnumerable<Wait> BumpCounter(Node badge, float delay)
    {
        yield return Wait.Seconds(0.5f);
        badge.Active = true;
        yield return Wait.Seconds(delay + 0.7f);
        Sound.PlaySfx(Sfx.Count);
        if (badge == gems)
        {
            NoteBalance(RewardKind.Gem);
            Hub.topMenuLayer.RefreshGemText();
        }
        (badge is Counter counter ? counter.Icon : badge).Bump();
        yield return Wait.Seconds(0.3f);
        badge.Active = false;
    }
}
