namespace Moonrest.Game;

public sealed partial class PopupRebuild
{
    const float FloorsY = 100, ArrowWidth = 33, ArrowGap = 20;

    public readonly TextButton buttonBuy = Theme.Button(Tone.Gold, null, null, 400, 120, Icons.Gold).InButtonRow();
    readonly Label text0 = Theme.Body(width: 740, height: 60, size: 36).At(0, 175);
    readonly Label text1 = Theme.Heading(size: 46).Aligned(Anchor.Left).Colored(Palette.Mist);
    readonly Label text2 = Theme.Heading(size: 46).Aligned(Anchor.Right).Colored(Palette.Mint);
    readonly Picture arrow = Theme.Icon(Icons.Arrow, ArrowWidth).Pivoted(Anchor.Left).Scaled(1, 1.2f);
    readonly Label textRewardCoin = Theme.Amount();

    public PopupRebuild() : base(PopupType.Rebuild, title: "Rebuild", size: (870, 1060))
    {
        buttonBuy.OnClick = ClickBuy;
        Panel.Add(
            new Picture("Sprite/Room/construction_banner").At(0, 335), text0, text1, arrow, text2,
            Theme.Body(Text("PopupRebuild_3").Fill(DataManager.GainPerRebuild), 740, 100, size: 34).At(0, -5).Colored(Palette.Gold),
            Theme.Well(740, 240).At(0, -200).With(
                Theme.Caption(Text("AddRewardPlus"), 680).At(0, 80).Colored(Palette.Mist),
                Reward(Icons.Coin, textRewardCoin).At(-160, -30),
                Reward(Icons.Material, Theme.Amount($"{Room.RebuildMaterial}")).At(160, -30)),
            buttonBuy);
    }

    static Picture Reward(string icon, Label amount) =>
        Theme.Card(280, 130).With(Theme.Icon(icon, 92).At(-50, 0), amount.At(20, 0));

    /// <summary>Centres "below, arrow, new" whatever the two names' widths.</summary>
    void ArrangeFloors()
    {
        var half = (text1.PreferredWidth + text2.PreferredWidth + ArrowWidth + 2 * ArrowGap) / 2;
        text1.At(-half, FloorsY);
        arrow.At(-half + text1.PreferredWidth + ArrowGap, FloorsY);
        text2.At(half, FloorsY);
    }
}
