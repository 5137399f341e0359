namespace Moonrest.Game;

/// <summary>The looks of a guest room that is not built yet. Everything is placed from the middle of the floor.</summary>
public sealed class ConstructionSite : Node
{
    public readonly TextButton buttonRebuild = Theme.Button(Tone.Gold, Text("Rebuild"), null, 400, 140, Icons.Gold).WithPrice();
    public readonly TextButton buttonRebuildOk = Theme.Button(Tone.Mint, Text("RebuildRewardOK"), null, 440, 130, Icons.Material);
    public readonly ButtonClick buttonRebuildTime = new ButtonClick().Sized(420, 170);
    public readonly TimePill timeRect = new TimePill(padding: 80, height: 40).At(0, -32);
    public readonly Label textRebuildAdInfo = Theme.Caption(Text("RebuildAdInfo").Fill(AdManager.InterstitialGems), 900, size: 30).At(0, -110);
    readonly Picture bgRebuild = new("Sprite/Room/construction");
    readonly Node rebuilds = new Node().Hidden(), ready = new Node().Hidden();
    int pricedRebuild = -1;

    public ConstructionSite()
    {
        buttonRebuildTime.Showing(
            Theme.Card(400, 150), Theme.Caption(Text("RebuildStatus"), 350, size: 36).At(0, 26).Colored(Palette.Lamp), timeRect);
        rebuilds.Add(
            Builder(portrait: 1, pace: 0.5f).At(-215, -275),
            Builder(portrait: 7, pace: 0.7f).At(215, -275).Scaled(-1, 1),
            buttonRebuildTime);
        Add(bgRebuild, buttonRebuild, rebuilds, ready.With(Theme.Rays(520), buttonRebuildOk, textRebuildAdInfo));
    }

    public bool IsCountingDown => rebuilds.Active;

    public bool IsReady => ready.Active;

    /// <summary>Only one construction runs at a time, and each raises the price of the next.</summary>
    public void RefreshOffer()
    {
        buttonRebuild.Interactable = Data.gameData.strRebuildTime == "";
        if (pricedRebuild == Data.gameData.rebuild)
            return;
        pricedRebuild = Data.gameData.rebuild;
        buttonRebuild.Detail.Text = Data.GetGoldStr(Data.GetRebuildPrice());
    }

    public void ShowRunning() => (buttonRebuild.Active, rebuilds.Active) = (false, true);

    public void ShowReady(bool withAdvert) =>
        (bgRebuild.Active, rebuilds.Active, ready.Active, textRebuildAdInfo.Active) = (false, false, true, withAdvert);

    /// <summary>One of the staff, hammering at a brick to its right.</summary>
    /// <param name="portrait">Which of them.</param>
    /// <param name="pace">Seconds taken to raise the hammer.</param>
    static Node Builder(int portrait, float pace)
    {
        var figure = new Picture(StaffLooks.Portrait(portrait)).Pivoted(Anchor.Bottom);
        var hammer = new Picture("Sprite/Room/hammer") { Pivot = new(0.25f, 0.15f) }.At(58, 66);
        var spark = Theme.Icon("Sprite/Effect/star", 60).At(138, 40).Faded(0);
        hammer.Tween().RotateTo(5, pace).On(spark).FadeTo(0, 0.3f)
            .Then().On(hammer).RotateTo(-60, 0.12f, Ease.InQuad)
            .Then().On(spark).FadeTo(1, 0.03f).Wait(0.1f).Loop();
        return new Node().With(Theme.Icon(Icons.Material, 70).At(138, 22), figure, hammer, spark);
    }
}
