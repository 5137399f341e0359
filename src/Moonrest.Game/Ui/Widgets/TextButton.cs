namespace Moonrest.Game;

/// <summary>The standard button: a caption, perhaps an icon and a second line. It turns grey while it is idle.</summary>
public class TextButton : ButtonClick
{
    const float Margin = 20;

    /// <summary>The face stands on a lip, so its middle is above the button's.</summary>
    const float FaceY = 4;

    readonly Picture face = new Picture().Stretched();

    public TextButton(Tone tone, string? caption, Action? onClick, Vector2 size, string? icon = null)
        : base(onClick, bSmall: size.Y < 90)
    {
        (Size, Tone) = (size, tone);
        var iconSize = icon is null ? 0 : Math.Min(64, size.Y * 0.58f);
        Icon = Theme.Icon(icon, iconSize).Docked(Anchor.Left).At(Margin, FaceY);
        Caption = Theme.Caption(caption, size.X - 2 * Margin - iconSize, Math.Clamp(size.Y * 0.4f, 28, 42))
            .At(iconSize / 2, FaceY);
        this.Showing(face, Icon, Caption);
    }

    public Label Caption { get; }

    /// <summary>The second line, once <see cref="WithDetail"/> has made room for it.</summary>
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

    /// <summary>Needs a height of 110 or more.</summary>
    public TextButton WithDetail(string? text = null)
    {
        Caption.FontSize = Math.Min(Caption.FontSize, 34);
        Caption.Y = FaceY + 19;
        (Detail.Text, Detail.Width) = (text, Caption.Width);
        return this.Showing(Detail.At(Caption.X, FaceY - 19));
    }

    protected override void OnInteractableChanged() => face.Sprite = Theme.SpriteOf("button", Interactable ? Tone : Tone.Grey);
}

public sealed class ButtonOk(Action? onClick) : TextButton(Tone.Mint, Text("OK"), onClick, new(340, 110));

public sealed class ButtonYes(Action? onClick) : TextButton(Tone.Mint, Text("YES"), onClick, new(340, 110));

public sealed class ButtonNo(Action? onClick) : TextButton(Tone.Berry, Text("NO"), onClick, new(340, 110));
