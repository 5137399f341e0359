/*
 * Runs a public facility's gold pile, from payout to collection. SetCollectGold fills it, a tap on
 * the pile toggles the bubble, and a tap on the bubble or the gold manager's timer calls
 * GetCollectGold, which pays out and empties it. The picture and the amount are redrawn through
 * ShowPile whenever the pile changes.
 */
namespace Moonrest.Game;

public sealed partial class Public
{
    /// <summary>The gold in the pile. It is not saved.</summary>
    public double collectGold;

    static bool IsGoldStep => Tutorial.GetSelectGuide() == GuideType.Gold;

    /// <summary>Adds a guest's payout. What does not fit under the cap is lost.</summary>
    public void SetCollectGold(double collect)
    {
        // The cap is read anew for each payout. With a cap of 100 and 90 in the pile, a payout of
        // 30 leaves 100.
        var cap = Hub.GetMaxCollectGold(index);
        collectGold = Math.Min(collectGold + collect, cap);
        var isFull = collectGold >= cap;
        // A full pile opens the bubble, while a partial one leaves it as the player set it.
        goldBubble.Active |= isFull;
        ShowPile(isFull ? "full" : "half", isFull ? Icons.Check : Icons.Gold);
        imageGold.Bump(1.12f);
    }

    public void GetCollectGold()
    {
        if (collectGold > 0)
            PayPile();
        // Must follow PayPile, which still reads the amount. It also runs for an empty pile, so
        // the bubble closes even when nothing was paid.
        InitGoldCollect();
        ResetGuideArrow();
    }

    /// <summary>Points at the bubble while it is open, else at the pile.</summary>
    public void SetGuideArrow() => guideArrow.At(0, goldBubble.Active ? 170 : 100).Active = true;

    public void ResetGuideArrow() => guideArrow.Active = false;

    void PayPile()
    {
        Sound.PlaySfx(Sfx.Gold, bAuto: true);
        var label = new GetGold().At(0, 100);
        goldBox.Add(label);
        label.ShowGetGold(collectGold);
        Data.SetGetGold(GetGoldType.PublicCollect0 + type, collectGold);
        Hub.SetMissionList(MissionType.GetGoldBox);
        if (IsGoldStep)
            Hub.guideLayer.ShowGuideCircle(false);
        Hub.AddMonitorInfo(InfoType.InfoCollectGold);
    }

    void InitGoldCollect()
    {
        (collectGold, goldBubble.Active) = (0, false);
        ShowPile("empty", Icons.Gold);
    }

    /// <summary>
    /// The text comes from collectGold, so set that before calling.
    /// </summary>
    void ShowPile(string look, string icon)
    {
        (imageGold.Sprite, iconGold.Sprite) = ($"Sprite/Room/gold_{look}", icon);
        textCollectGold.Text = Data.GetGoldStr(collectGold);
    }

    void SetShowGoldBubble()
    {
        goldBubble.Active = !goldBubble.Active;
        // Comes after the toggle, because the arrow's height depends on whether the bubble is
        // open.
        if (IsGoldStep && collectGold > 0)
            SetGuideArrow();
    }
}
