namespace Moonrest.Game;

/// <summary>Asks whether the player likes the game, and only then for a review. It stays at its step when shown again.</summary>
public sealed class PopupReview : PopupBasic
{
    readonly Label text = Theme.Body(Text("Review", 0), width: 700, height: 170, size: 42).At(0, -160);
    readonly Picture lightImage =
        Theme.Icon("Sprite/Effect/rays", 160).At(0, 175).Scaled(3).Pulse(3.3f, 0.6f, 0.3f).Spin().Hidden();
    int reviewIndex;

    public PopupReview() : base(PopupType.Review, size: (870, 940))
    {
        Panel.Add(Theme.Well(770, 680).At(0, 80), lightImage, new Picture("Sprite/Guide/portrait").Bob(165, 180, 1), text);
        AddYesNoRow(ClickYes);
    }

    void ClickYes()
    {
        if (reviewIndex > 0)
        {
            ClickClose();
            Links.RequestReview();
            return;
        }
        text.Text = Text("Review", ++reviewIndex);
        (lightImage.Active, buttonNo!.Active) = (true, false);
        buttonYes!.InButtonRow().Caption.Text = Text("OK");
    }
}
