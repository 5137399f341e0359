/*
 * Draws one manager post as a breathing figure, either a portrait or the vacancy picture, under a
 * button that opens the staff screen. ShowVacant and ShowManager switch between the two pictures
 * but leave the post's own visibility alone: it starts hidden, and Unveil or the lobby code must
 * activate it. RingBell runs a short gesture on the hand bell.
 */
namespace Moonrest.Game;

/// <summary>Where one of the four lobby managers stands, placed by the feet. A tap opens the staff screen.</summary>
public sealed class LobbyPost : Node
{
    const float SuperScale = 0.65f;
    const string BellAtRest = "Sprite/Manager/hand_rest", BellRinging = "Sprite/Manager/hand_action";

    public readonly Button buttonManager;
    public readonly Picture imageManager = new Picture().Pivoted(Anchor.Bottom).Hidden();
    public readonly Picture emptyManager = new Picture(StaffLooks.Vacancy).Pivoted(Anchor.Bottom);

    /// <summary>The hand bell that floats beside a manager whose own hands hold a tablet.</summary>
    readonly Picture hand = new Picture(BellAtRest).Anchored(Anchor.Bottom).At(68, 0).Bob(72, 82, 0.9f);

    readonly Rig openEffect = Theme.Effect("Animation/burst").At(0, 80);
    readonly bool holdsTablet;
    Routine? gesture;

    public LobbyPost(ManagerType type)
    {
        holdsTablet = type is ManagerType.Enter or ManagerType.Elevator;
        buttonManager = new Button(() => PopupManagement.Open(type))
            .Sized(120, 190).Pivoted(Anchor.Bottom);
        hand.Active = holdsTablet;

        // The period grows by 0.13 seconds per type, from 1.2 for value 0 to 1.59 for value 3, so
        // the posts do not breathe in step. The bell hangs on the portrait and so hides with it,
        // while the button stays outside and keeps its tap area still.
        var breath = new Node().With(imageManager.With(hand), emptyManager).Breathe(1.025f, seconds: 1.2f + 0.13f * (int)type);
        if (type != ManagerType.Front)
            Add(new Picture("Sprite/Front/post").At(0, 8));
        this.Hidden().Add(breath, buttonManager, openEffect);
    }

    public void ShowVacant() => (imageManager.Active, emptyManager.Active) = (false, true);

    public void ShowManager(int portrait)
    {
        imageManager.Sprite = StaffLooks.Portrait(portrait, holdsTablet);
        // Scale and X are set on every call because one picture serves all portraits, and a super
        // manager's values would otherwise stay on the next one.
        imageManager.Scale = new(!holdsTablet && portrait >= Manager.FirstSuperIndex ? SuperScale : 1);
        imageManager.X = !holdsTablet && portrait == Manager.FirstSuperIndex ? -10 : 0;
        (imageManager.Active, emptyManager.Active) = (true, false);
    }

    public void Unveil()
    {
        Active = true;
        openEffect.Flash("level_up");
        Sound.PlaySfx(Sfx.New);
    }

    public void RingBell(float delay, float seconds) => Restart(ref gesture, Gesture(delay, seconds));

    IEnumerable<Wait> Gesture(float delay, float seconds)
    {
        // A restarted gesture may have been cut off in mid-ring, so the bell is put back to rest
        // before the delay.
        hand.Sprite = BellAtRest;
        yield return Wait.Seconds(delay);
        hand.Sprite = BellRinging;
        yield return Wait.Seconds(seconds);
        hand.Sprite = BellAtRest;
    }
}
