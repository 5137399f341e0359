/*
 * Lays out one panel for two uses, the explanation and the payout. The constructor places
 * everything that both share, and RefreshPopup then calls FitPanel to set the heights and switches
 * the buttons to suit. The share cards and their labels follow the order of Shares, so a new share
 * needs no further layout code.
 */
namespace Moonrest.Game;

public sealed partial class PopupStampReward
{
    const float InformationHeight = 990, ClaimHeight = 1180, WellBottom = -160, WellTopMargin = 85;

    public readonly TextButton buttonReward, buttonOK;

    readonly Label textStamp = Theme.Amount(width: 260, size: 72).At(10, -45);
    /// <summary>
    /// One label for each share, in the same order, since RefreshPopup pairs the two by position.
    /// </summary>
    readonly Label[] textItem = [.. Shares.Select(_ => Theme.Caption(width: 136, size: 40).Colored(Palette.Gold).At(0, -52))];
    readonly Box well = Theme.Well(770, 0).Pivoted(Anchor.Bottom).At(0, WellBottom);
    readonly Node spareStamps = new();
    readonly Box line = new Box(Palette.Muted.WithAlpha(0.5f), 2).Sized(740, 4).At(0, -400);

    public PopupStampReward() : base(PopupType.StampReward, title: "StampRewardTitle", size: (870, InformationHeight))
    {
        buttonReward = Theme.Button(Tone.Mint, Text("GetReward"), ClickButton, width: 400).InButtonRow();
        buttonOK = Theme.Button(Tone.Mint, Text("RewardOK"), ClickClose).InButtonRow();
        Panel.Add(
            well,
            spareStamps.With(
                Theme.Body(Text("StampRewardMenu", 0), width: 560, height: 50).At(0, 70),
                new Rig("Animation/stamp", loop: "turn").Scaled(0.6f).At(-90, -45), textStamp),
            Theme.Body(Text("StampRewardMenu", 1), width: 700, height: 50).At(0, 115),
            Theme.Icon(Creative.ItemSprite(PopupItemInfo.Prize), 180).At(-285, -280),
            Theme.Note(Text("StampRewardHelp"), width: 550, height: 190).Aligned(Anchor.Left).At(-175, -280),
            line, buttonReward, buttonOK);
        foreach (var (i, share) in Shares.Index())
            Panel.Add(Theme.Card(160, 190).At(PlaceOf(i)).With(Theme.Icon(Icons.Of(share.Kind), 92).At(0, 26), textItem[i]));
    }

    /// <summary>The shares keep their place, so the stamps grow into the room that the taller panel has above them.</summary>
    void FitPanel(bool claiming)
    {
        Panel.Height = claiming ? ClaimHeight : InformationHeight;
        // The bottom stays at -160 and the top 85 below the panel's edge, so the height is 495 -
        // 85 + 160 = 570 for information and 665 for a claim. It reads the panel's height, which
        // must be set first.
        well.Height = Panel.Height / 2 - WellTopMargin - WellBottom;
        spareStamps.At(0, claiming ? 350 : 295).Scaled(claiming ? 1.3f : 1);
    }

    /// <summary>
    /// Also the point from which ClickButton sends the share's icons flying.
    /// </summary>
    static Vector2 PlaceOf(int share) => new(Grid.InRow(share, Shares.Length, step: 170), -25);
}
