namespace Moonrest.Game;

/// <summary>The standard button: a caption, perhaps an icon and a second line. It turns grey while it is idle.</summary>
public class TextButton : ButtonClick
{
    const float Margin = 20, IconGap = 10, PriceIconSize = 44;

    /// <summary>The face stands on a lip, so its middle is above the button's.</summary>
    const float FaceY = 4;

    /// <summary>The icon moves in steps of this much text, so that a countdown does not shake it.</summary>
    const float WidthStep = 12;

    readonly Picture face = new Picture().Stretched();
    bool showsPrice;

    public TextButton(Tone tone, string? caption, Action? onClick, Vector2 size, string? icon = null)
        : base(onClick, bSmall: size.Y < 90)
    {
        var iconSize = icon is null ? 0 : Math.Min(64, size.Y * 0.58f);
        Icon = Theme.Icon(icon, iconSize).At(0, FaceY);
        Caption = Theme.Caption(caption, size.X - 2 * Margin - IconRoom, Math.Clamp(size.Y * 0.4f, 32, 44)).At(0, FaceY);
        (Size, Tone) = (size, tone);
        this.Showing(face, Icon, Caption);
        if (icon is null)
            return;
        Caption.TextSet += CenterContents;
        Detail.TextSet += CenterContents;
        CenterContents();
    }

    public Label Caption { get; }

    /// <summary>The second line, once <see cref="WithDetail"/> or <see cref="WithPrice"/> has made room for it.</summary>
    public Label Detail { get; } = Theme.Caption(size: 30);

    public Picture Icon { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    }

    float IconRoom => Icon.Width > 0 ? Icon.Width + IconGap : 0;

    /// <summary>Two lines beside the icon. Needs a height of 110 or more.</summary>
    public TextButton WithDetail(string? text = null)
    {
        Caption.FontSize = Math.Min(Caption.FontSize, 34);
        Caption.Y = FaceY + 19;
        (Detail.Width, Detail.Text) = (Caption.Width, text);
        return this.Showing(Detail.At(Caption.X, FaceY - 19));
    }

    /// <summary>The caption above, and the icon beside a sum below. Needs a height of 120 or more.</summary>
    public TextButton WithPrice()
    {
        showsPrice = true;
        Icon.Sized(PriceIconSize, PriceIconSize).Y = FaceY - 21;
        (Caption.FontSize, Caption.Width) = (34, Width - 2 * Margin);
        Caption.At(0, FaceY + 24);
        (Detail.FontSize, Detail.Width) = (38, Caption.Width - IconRoom);
        return this.Showing(Detail.At(0, Icon.Y));
    }

    protected override void OnInteractableChanged()
    {
        var tone = Interactable ? Tone : Tone.Grey;
        face.Sprite = Theme.SpriteOf("button", tone);
        Theme.Letter(Caption, tone);
        Theme.Letter(Detail, tone);
    }

    /// <summary>Keeps the icon next to its text, and the two in the middle.</summary>
    void CenterContents()
    {
        var textWidth = showsPrice ? Detail.PreferredWidth : Math.Max(Caption.PreferredWidth, Detail.PreferredWidth);
        Icon.X = -(MathF.Round(textWidth / WidthStep) * WidthStep + IconGap) / 2;
        Detail.X = IconRoom / 2;
        Caption.X = showsPrice ? 0 : Detail.X;
    }
}

public sealed class ButtonOk(Action? onClick) : TextButton(Tone.Mint, Text("OK"), onClick, new(340, 110));

public sealed class ButtonYes(Action? onClick) : TextButton(Tone.Mint, Text("YES"), onClick, new(340, 110));

public sealed class ButtonNo(Action? onClick) : TextButton(Tone.Berry, Text("NO"), onClick, new(340, 110));
