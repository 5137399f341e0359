/*
 * Shows one lab item according to its saved grade. ShowArtifact reads the grade and the player's
 * level, switches the matching parts on, and starts a countdown if the item is being made. The
 * countdown calls CheckMakingTime each second, which updates the time left or, once it has run
 * out, finishes the item and asks Hub to refresh the lab. The card keeps no state of its own
 * beyond that routine, so a change of grade shows only after ShowArtifact runs again.
 */
namespace Moonrest.Game;

/// <summary>One item's card in the lab: locked, on offer, being made, or made.</summary>
public sealed class ArtifactList : Node
{
    /// <summary>
    /// The prompt, the effect, the required level and the timer share this place, since
    /// ShowArtifact shows a different one of them in each state.
    /// </summary>
    const float FooterY = -172;

    static readonly Color Silhouette = Color.Black with { A = 80 };

    public readonly Button buttonOn;

    readonly int index;
    readonly Picture lockBox = Theme.Tile(0, 0).Stretched(), onBox = Theme.Card(0, 0).Stretched();
    readonly Label textName = Theme.Caption(width: 236, size: 32);
    readonly RankBadge rank = new RankBadge().At(-122, 0);
    readonly Picture glow = Theme.Glow(280, Palette.Lamp).Faded(0.45f).Pulse(1.1f, 1.5f, 1.5f);
    readonly Picture padlock = Theme.Icon(Icons.Lock, 96);
    readonly Picture image;
    readonly Rig ani = new("Animation/item_making", loop: "making");
    readonly Picture newImage = Theme.NewMark().At(92, 0).Bob(122, 132, 0.3f);
    readonly TimePill time = new TimePill().At(0, FooterY);
    readonly Label text = Theme.Caption(Text("ItemOpen"), 280, size: 36).Colored(Palette.Mint).At(0, FooterY);
    readonly Label textStat, textLevel;
    Routine? checkTime;

    /// <summary>
    /// Texts that depend on the index alone are set here once; whatever follows the grade is left
    /// to ShowArtifact.
    /// </summary>
    public ArtifactList(int index)
    {
        this.index = index;
        image = new(Creative.ItemSprite(index));
        textStat = Theme.Body(Text("ItemStat", index), 280, 84, size: 32).Colored(Palette.Lamp).At(0, FooterY);
        textLevel = Theme.Note(Text("BuildLevel").Fill(ItemMaking.OpenLevel(index)), 280, 84).At(0, FooterY);
        buttonOn = new ButtonClick(ClickOn).Stretched().Showing(
            lockBox, onBox,
            Theme.Well(286, 270).Colored(Palette.Muted.WithAlpha(0.25f)).At(0, 10).With(glow, image, ani, padlock),
            new Node().At(0, 190).With(rank, textName),
            text, textStat, textLevel, time, newImage);
        this.Sized(334, 484).Add(buttonOn);
    }

    int Grade => Data.artifactData.grade[index];

    public void ShowArtifact()
    {
        // The old countdown ends before each redraw, so a card never runs two.
        checkTime?.Stop();
        var (isUnmade, isMaking, isMade) = (Grade == ArtifactData.NotMade, Grade == ArtifactData.BeingMade, Grade > 0);
        // Level matters only for an unmade item: with an opening level of 10, level 9 shows the
        // lock and level 10 the offer.
        var isLocked = isUnmade && Data.gameData.level < ItemMaking.OpenLevel(index);
        lockBox.Active = padlock.Active = textLevel.Active = isLocked;
        onBox.Active = buttonOn.Interactable = !isLocked;
        newImage.Active = text.Active = isUnmade && !isLocked;
        ani.Active = time.Active = isMaking;
        rank.Active = textStat.Active = glow.Active = isMade;
        (image.Active, image.Color) = (!isMaking, isMade ? Color.White : Silhouette);
        rank.Grade = Grade;
        textName.Text = isUnmade ? "???" : Text("ItemName", index);
        // The name is centred while the badge is hidden. Beside a badge it moves right, by 10 if
        // narrower than 160 and by 30 otherwise. The text is set first because the width is
        // measured from it.
        textName.X = !isMade ? 0 : textName.PreferredWidth < 160 ? 10 : 30;
        if (isMaking)
            Restart(ref checkTime, StartCheckMakingTime());
    }

    IEnumerable<Wait> StartCheckMakingTime() => Routine.Every(1, CheckMakingTime);

    void CheckMakingTime()
    {
        // Zero or less fails the pattern, so the item is finished on the first check at or after
        // its end.
        if (ItemMaking.SecondsLeft(index) is > 0 and var left)
        {
            time.Text = ItemMaking.TimeLeftText(left);
            return;
        }
        ItemMaking.Finish(index);
        // The item popup is closed before the refresh, so that it does not stay open with what it
        // showed before the item was finished.
        if (Popups.IsOpen(PopupType.ItemInfo))
            Popups.HidePopup(PopupType.ItemInfo);
        Hub.RefreshCreative();
    }

    void ClickOn() => PopupItemInfo.Open(Grade, index);
}
