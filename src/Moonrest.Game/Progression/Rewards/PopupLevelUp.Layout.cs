/*
 * Builds the level-up panel, whose height follows the number of lines. The constructor makes the
 * fixed parts and the two ways to close, while Row makes a line's icon and caption as
 * StartShowText reaches it. Row, NewMenuName and IconOf read the level through NewPage, so the
 * level must be set before they run.
 */
namespace Moonrest.Game;

public sealed partial class PopupLevelUp
{
    const float RowHeight = 60;

    readonly Box black = Theme.Well(950, 0);
    readonly Rig effect = new Rig("Animation/level_up").Anchored(Anchor.Top).At(0, 135);
    readonly Label text = Theme.Heading(Text("LevelUp_Title"), width: 540, size: 56).At(0, -122);
    readonly Label textLevel = Theme.Heading(width: 170, size: 64).Colored(Palette.Gold).At(0, 45);

    public PopupLevelUp() : base(PopupType.LevelUp, closable: false)
    {
        Panel.At(0, -16).Add(black, effect.With(text, textLevel));
        Add(buttonCloseBack = new Button(ClickClose).Stretched());
        // It covers the whole popup, so it goes behind the panel.
        buttonCloseBack.SendToBack();
        Add(buttonClose = new ButtonOk(ClickClose).Anchored(Anchor.Bottom).At(0, Layout.BottomInset + 440));
        effect.EventReached += HandleEvent;
    }

    /// <summary>
    /// Three lines give a panel 382 high and a well of 254.
    /// </summary>
    void SizeFor(int rows) =>
        (Panel.Size, black.Height) = (new(Screen.CanvasWidth, rows * RowHeight + 202), rows * RowHeight + 74);

    Node Row(LevelUpLine line, int position)
    {
        var words = Text("LevelUp", (int)line);
        var label = Theme.Caption(line == LevelUpLine.NewMenu ? words.Fill(NewMenuName) : words.Fill(line.Gift()?.Amount ?? 0), width: 750, size: 38);
        return new Node().Anchored(Anchor.TopLeft).At(100, -RowHeight * position - 70)
            .With(Theme.Icon(IconOf(line), 56), label.Aligned(Anchor.Left).At(50, 0));
    }

    /// <summary>
    /// Used for the NewMenu line alone, which At yields at the very levels where NewPage has a
    /// value. A level added to one must be added to the other.
    /// </summary>
    string NewMenuName => NewPage == Page.Map ? Text("Map_0") : NewPage!.Value.Caption();

    /// <summary>
    /// The last arm needs a gift, so a new line without one must get an arm of its own or this
    /// throws.
    /// </summary>
    string IconOf(LevelUpLine line) => line switch
    {
        LevelUpLine.NewMenu => Icons.Of(NewPage!.Value),
        LevelUpLine.CookRefill or LevelUpLine.KitchenGrows => Icons.Of(Page.Kitchen),
        LevelUpLine.MiniGameRefill => $"Sprite/Mission/{(int)MissionType.ZombiePlay}",
        LevelUpLine.NewItem => Icons.Of(Page.Lab),
        LevelUpLine.NewGuest => Icons.Guest,
        _ => Icons.Of(line.Gift()!.Value.Kind),
    };
}
