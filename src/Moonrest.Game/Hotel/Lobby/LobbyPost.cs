namespace Moonrest.Game;

/// <summary>Where one of the four lobby managers stands, placed by the feet. A tap opens the staff screen.</summary>
public sealed class LobbyPost : Node
{
    const float SuperScale = 0.65f;

    public readonly Button buttonManager;
    public readonly Picture imageManager = new Picture().Pivoted(Anchor.Bottom).Hidden();
    public readonly Picture emptyManager = new Picture("Sprite/Manager/empty").Pivoted(Anchor.Bottom);

    readonly Picture hand = new Picture("Sprite/Manager/hand_rest").Anchored(Anchor.Bottom).At(62, 70);
    readonly Rig openEffect = Theme.Effect("Animation/burst").At(0, 80);
    readonly bool holdsTablet;
    Routine? gesture;

    public LobbyPost(ManagerType type)
    {
        holdsTablet = type is ManagerType.Enter or ManagerType.Elevator;
        buttonManager = new Button(() => Popups.ShowPopup(PopupType.Management, index0: (int)type)).Sized(140, 190).Pivoted(Anchor.Bottom);
        hand.Active = holdsTablet;

        var breath = new Node().With(imageManager.With(hand), emptyManager);
        breath.Tween().ScaleTo(new Vector2(0.99f, 1.025f), 1.2f + 0.13f * (int)type, Ease.InOutSine).Loop(backAndForth: true);
        if (type != ManagerType.Front)
            Add(new Picture("Sprite/Front/post").At(0, 8));
        this.Hidden().Add(breath, buttonManager, openEffect);
    }

    public void ShowVacant() => (imageManager.Active, emptyManager.Active) = (false, true);

    public void ShowManager(int portrait)
    {
        imageManager.Sprite = $"Sprite/Manager/{(holdsTablet ? "tablet_manager" : "manager")}_{portrait}";
        imageManager.Scale = new(!holdsTablet && portrait >= Manager.FirstSuperIndex ? SuperScale : 1);
        imageManager.X = portrait == Manager.FirstSuperIndex ? -10 : 0;
        (imageManager.Active, emptyManager.Active) = (true, false);
    }

    public void Unveil()
    {
        Active = true;
        openEffect.Flash("level_up");
        Sound.PlaySfx(Sfx.New);
    }

    public void RaiseHand(float delay, float seconds) => Restart(ref gesture, Gesture(delay, seconds));

    IEnumerable<Wait> Gesture(float delay, float seconds)
    {
        hand.Sprite = "Sprite/Manager/hand_rest";
        yield return Wait.Seconds(delay);
        hand.Sprite = "Sprite/Manager/hand_action";
        yield return Wait.Seconds(seconds);
        hand.Sprite = "Sprite/Manager/hand_rest";
    }
}
