namespace Moonrest.Game;

/// <summary>The item lab page: nine item cards under the coins, bells and reds that upgrades use.</summary>
public sealed partial class Creative : Node, IUpdatable
{
    static readonly string[] HelpKeys = ["HelpCoin", "HelpBell", "HelpRed"];

    int nLastBubbleIndex = -1;

    public void RefreshCreative()
    {
        if (!Page.Lab.IsOpenByLevel())
            return;
        HideBubble();
        int[] balances = [Data.gameData.Coins, Data.gameData.bell, Data.gameData.red];
        foreach (var (counter, balance) in counters.Zip(balances))
            counter.Value.Text = $"{balance}";
        foreach (var card in listArtifact)
            card.ShowArtifact();
    }

    /// <summary>Announces finished items one at a time, after any roll or any advert that may start one.</summary>
    public void Update(float deltaTime)
    {
        var queue = Data.artifactData.listOpenIndex;
        if (queue.Count == 0 || Hub.creativeResult.Active || Hub.itemUpgrade.Active || Ads.IsShowing)
            return;
        Hub.creativeResult.SetResult(ItemResult.New, queue[0], grade: 1);
        queue.RemoveAt(0);
        Data.SaveArtifactData();
    }

    void ClickButton(int index)
    {
        if (index == nLastBubbleIndex)
        {
            HideBubble();
            return;
        }
        nLastBubbleIndex = index;
        // Of the three, only the coin's help states a number: its price.
        buttonBubble.Explain(HelpKeys[index], ItemUpgrade.CoinPrice);
        bubble.At(index * CounterSpacing - 100, -500 - (Data.safeAreaTopY + TOP_MENU_Y)).Active = true;
    }

    void HideBubble() => (bubble.Active, nLastBubbleIndex) = (false, -1);
}
