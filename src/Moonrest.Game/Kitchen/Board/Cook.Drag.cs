namespace Moonrest.Game;

// What lies under the pointer is found by hit-testing, so a popup, a guide or an advert shields the board.
public sealed partial class Cook
{
    const int NoSlot = -1;

    /// <summary>The slot whose food the pointer holds, and the slot that it would be dropped on.</summary>
    int selectedDishIndex = NoSlot, selectMatchIndex = NoSlot;

    bool bSelectTrash;

    DishList? Held => listDish.ElementAtOrDefault(selectedDishIndex);

    DishList? Target => listDish.ElementAtOrDefault(selectMatchIndex);

    internal void PickUp(DishList slot, Vector2 point)
    {
        if (slot.cookIndex < 0 || slot.IsMerging)
            return;
        selectedDishIndex = slot.dishIndex;
        slot.Carry(point);
        Sound.PlaySfx(Sfx.Pick);
    }

    internal void Hold(Vector2 point)
    {
        if (Held is not { } held)
            return;
        held.Carry(point);
        var under = Stage.Current.HitTest(point);
        Aim(under is DishList slot && Accepts(slot, held) ? slot : null, overTrash: under == trashArea);
    }

    internal void Drop(Vector2 point)
    {
        Hold(point);
        if (Held is not { } held)
            return;
        var (target, overTrash) = (Target, bSelectTrash);
        LetGo();
        if (target is null)
        {
            if (overTrash)
                RemoveFood(held);
            Sound.PlaySfx(Sfx.Pick);
        }
        else if (target.cookIndex == Foods.None)
        {
            MoveFood(held, target);
        }
        else if (target.cookIndex != Foods.Last)
        {
            Run(MatchFood(held, target));
        }
    }

    /// <summary>Ends the drag with everything back in its place.</summary>
    internal void LetGo()
    {
        Held?.PlaceIcon(hovering: false);
        selectedDishIndex = NoSlot;
        Aim(null, overTrash: false);
    }

    static bool Accepts(DishList slot, DishList held) =>
        slot != held && !slot.IsMerging && (slot.cookIndex == Foods.None || slot.cookIndex == held.cookIndex);

    void Aim(DishList? target, bool overTrash)
    {
        Target?.PlaceIcon(hovering: false);
        target?.PlaceIcon(hovering: true);
        (selectMatchIndex, bSelectTrash) = (target?.dishIndex ?? NoSlot, overTrash);
        trash.Y = overTrash ? TrashHoverY : TrashY;
    }
}
