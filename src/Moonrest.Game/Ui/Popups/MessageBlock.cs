namespace Moonrest.Game;

/// <summary>
/// One line over everything. The short form holds off every press; the long form lets them through and can be tapped away.
/// </summary>
public sealed class MessageBlock : Node
{
    const float LongWidth = 1200, AutoHideSeconds = 3;

    readonly Label textBlock = Theme.Caption(width: 880, size: 40);
    readonly Picture imageBlock = Theme.Tile(0, 0, selected: true).Stretched();
    readonly Button buttonBlock;

    public MessageBlock()
    {
        buttonBlock = new Button(ClickBlock).With(imageBlock, textBlock);
        this.Stretched().Ordered(Layer.Headroom).Hidden().Add(buttonBlock);
    }

    public void Show(string str, bool bLong, bool bAutoHide, float y)
    {
        StopRoutines();
        (textBlock.Text, TakesPress, buttonBlock.Y) = (str, !bLong, y);
        var text = textBlock.PreferredSize;
        buttonBlock.Size = bLong ? new(LongWidth, text.Y / 2 + 112) : text + new Vector2(180, 92);
        if (bLong && bAutoHide)
            After(AutoHideSeconds, HideBlockPopup);
    }

    void ClickBlock()
    {
        if (!TakesPress)
            HideBlockPopup();
    }

    void HideBlockPopup() => Active = false;
}
