namespace Moonrest.Game;

/// <summary>The frame that the generic dialogs share: a title, a picture and a message in a well, and room for buttons.</summary>
public abstract class Dialog : PopupBasic
{
    protected readonly Label textMain = Theme.Body(width: 700, height: 200).At(0, -50);
    protected readonly Picture emblem;

    /// <summary>Without an icon, the bellhop brings the message.</summary>
    protected Dialog(PopupType type, bool closable, string? title = null, string? icon = null)
        : base(type, title, size: (870, 760), closable)
    {
        emblem = icon is null ? new Picture("Sprite/Guide/portrait").Scaled(0.52f) : Theme.Icon(icon, 160);
        Panel.Add(
            Theme.Well(770, 480).At(0, 65),
            new Node().At(0, 170).With(Theme.Rays(240), emblem.Bob(-4, 4, 0.9f)),
            textMain);
    }
}
