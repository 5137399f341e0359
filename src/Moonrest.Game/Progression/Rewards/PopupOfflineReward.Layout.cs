/*
 * Lays out the offline reward with two ways to take the gold, plainly or multiplied by watching an
 * advert. The amounts and the time away are left blank here, and RefreshPopup fills them in for
 * each showing.
 */
namespace Moonrest.Game;

public sealed partial class PopupOfflineReward
{
    /// <summary>
    /// Places the gold icon, and is also where Pay starts the flying gold.
    /// </summary>
    static readonly Vector2 GoldPlace = new(-57, -15);

    public readonly TextButton buttonAdOfflineReward;

    readonly Label textRewardGold = Theme.Amount(width: 340, size: 60).At(0, GoldPlace.Y);
    readonly Label textTime = Theme.Body(width: 720, size: 36).Colored(Palette.Lamp).At(0, -135);
    /// <summary>
    /// The cap is shown in hours and may be fractional: 5400 seconds would read as 1.5.
    /// </summary>
    readonly Label textExplanation = Theme.Note(Text("PopupOfflineExplanation").Fill(TimeSpan.FromSeconds(MostSeconds).TotalHours), width: 740).At(0, -190);

    public PopupOfflineReward() : base(PopupType.OfflineReward, "PopupOfflineRewardTitle", size: (870, 900), closable: false)
    {
        // The collect button serves as the close button, so closing this way pays the gold.
        buttonClose = Theme.Button(Tone.Mint, Text("AddReward"), ClickReward, width: 340, height: 130).InButtonRow(-205);
        var adCaption = Text("PopupOfflineAd").Fill(AdFactor);
        buttonAdOfflineReward = Theme.Button(Tone.Violet, adCaption, ClickAdReward, width: 390, height: 130, Icons.Advert)
            .WithDetail().InButtonRow(180);
        Panel.Add(
            Theme.Well(770, 450).At(0, 140),
            Theme.Rays(300).At(-215, 205),
            new Rig("Animation/guide", loop: "npc").Scaled(0.62f).At(-215, 65),
            Theme.Body(Text("PopupOfflineRewardContent"), width: 420, height: 230).At(140, 205),
            Theme.Icon(Icons.Gold, 88).At(GoldPlace),
            textRewardGold, textTime, textExplanation, buttonClose, buttonAdOfflineReward);
    }

    Label textAd => buttonAdOfflineReward.Detail;
}
