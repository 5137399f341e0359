namespace Moonrest.Game;

/// <summary>
/// A window over the main scene, built with it and shown through <see cref="PopupLayer"/>. It swallows every press.
/// </summary>
public abstract class PopupBasic : Node
{
    const float PopInSeconds = 0.4f;

    public readonly PopupType popupType;

    /// <summary>What pops in; add the contents here.</summary>
    public readonly Picture Panel = new Picture().Blocking();

    protected readonly Ribbon textTitle = new Ribbon().Anchored(Anchor.Top).At(0, -8).Hidden();
    readonly Box shade = new Box(Palette.Dim).Stretched();

    /// <param name="type">Its place in the layer.</param>
    /// <param name="title">The text key of the ribbon; none without it.</param>
    /// <param name="size">Of the standard frame; without it the popup draws its own.</param>
    /// <param name="closable">Gives it a close button and lets a tap beside it close it.</param>
    protected PopupBasic(PopupType type, string? title = null, (float Width, float Height)? size = null, bool closable = true)
    {
        popupType = type;
        this.Stretched().Blocking().Hidden().Add(shade, Panel.With(textTitle), new PressGuard(() => OpeningSeconds));
        if (size is var (width, height))
            (Panel.Sprite, Panel.Size) = ("Sprite/Ui/panel", new(width, height));
        if (title is not null)
            Title = Text(title);
        if (closable)
            InitCloseButton();
    }

    public Button? buttonClose { get; protected set; }

    public Button? buttonCloseBack { get; protected set; }

    public TextButton? buttonYes { get; protected set; }

    public TextButton? buttonNo { get; protected set; }

    /// <summary>Whether it was opened with the shared dim background.</summary>
    public bool isBg { get; private set; }

    /// <summary>The first argument of the showing, or -1; in the offline popup it is the seconds away plus one.</summary>
    public int index_0 { get; protected set; } = -1;

    public int index_1 { get; private set; } = -1;

    public int index_2 { get; private set; } = -1;

    /// <summary>
    /// True for a popup whose <see cref="PlayClosing"/> takes time; it stays listed until <see cref="EndClosing"/>.
    /// </summary>
    public virtual bool ClosesSlowly => false;

    protected bool IsClosing { get; private set; }

    /// <summary>How long <see cref="PlayOpening"/> moves the panel; its buttons take no press meanwhile.</summary>
    protected virtual float OpeningSeconds => PopInSeconds;

    protected string Title { set => (textTitle.Text, textTitle.Active) = (value, true); }

    /// <summary>For <see cref="PopupLayer"/>; everyone else goes through the layer.</summary>
    internal void ShowPopup(bool bShow, bool bBg, int index0, int index1, int index2)
    {
        (isBg, IsClosing) = (bBg, !bShow);
        shade.Active = bShow && (!bBg || Popups.listShowPopupType.Count > 1);
        if (!bShow)
        {
            PlayClosing();
            return;
        }
        (index_0, index_1, index_2) = (index0, index1, index2);
        Present();
    }

    /// <summary>Redraws from the arguments and the records; called on every opening.</summary>
    public virtual void RefreshPopup() { }

    /// <summary>Called by the layer on every closing.</summary>
    public virtual void ClosePopup() { }

    public virtual void ClickClose()
    {
        if (!IsClosing)
            Popups.HidePopup(popupType);
    }

    /// <summary>Closes the popup if the player could do so with a button right now.</summary>
    public virtual void PressBackKey()
    {
        if (IsUsable(buttonClose) || IsUsable(buttonCloseBack) || IsUsable(buttonNo))
            ClickClose();

        static bool IsUsable(Button? button) => button is { IsShown: true, Interactable: true };
    }

    /// <summary>An opening always starts afresh: whatever the last one left running, such as its closing, ends here.</summary>
    protected void Present()
    {
        Active = false;
        Panel.StopTweens();
        Active = true;
        PlayOpening();
        RefreshPopup();
    }

    protected virtual void PlayOpening() => Panel.PopIn(seconds: PopInSeconds);

    protected virtual void PlayClosing() => Active = false;

    protected void EndClosing()
    {
        Active = false;
        Popups.Unlist(popupType);
    }

    /// <summary>Leaves a reward a moment to be seen.</summary>
    protected void CloseAfter(float seconds) => After(seconds, () => Popups.HidePopup(popupType));

    /// <summary>No on the left, which closes the popup, and Yes on the right, which only acts.</summary>
    protected void AddYesNoRow(Action? yes) => Panel.Add(
        buttonNo = new ButtonNo(ClickClose).InButtonRow(-190), buttonYes = new ButtonYes(yes).InButtonRow(190));

    void InitCloseButton()
    {
        Panel.Add(buttonClose = Theme.CloseButton(ClickClose).Anchored(Anchor.TopRight).At(-24, -24).Ordered(1));

        Add(buttonCloseBack = new Button(ClickClose).Stretched());
        buttonCloseBack.SendToBack();
    }
}

public static class PopupBuilding
{
    /// <summary>Puts a button where a popup's buttons go: along the bottom of the panel.</summary>
    public static T InButtonRow<T>(this T button, float x = 0) where T : Node => button.Anchored(Anchor.Bottom).At(x, 110);
}
