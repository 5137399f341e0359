namespace Moonrest.Game;

// A number tells managers of one face apart: its place among those hired with that face, given at hiring and never
// changed, so that neither a dismissal nor a restart renames anyone. 1 is the plain name, and so is a super manager's.
public sealed partial class DataManager
{
    /// <summary>Counts the hire against its face; the count never goes down, so the number is one that nobody holds.</summary>
    public void GiveNameNumber(Manager manager) =>
        manager.nameNumber = manager.IsSuper ? 1 : ++managerData.managerNum[manager.index];

    /// <summary>
    /// Saves from before numbers were kept named a manager by its place among its face in the list: one without a number
    /// gets that, or the next that no other of its face holds. The count of a face is kept up with the numbers it has
    /// given, so that the next hire's is new. Answers whether anything changed.
    /// </summary>
    bool SettleNameNumbers()
    {
        var changed = false;
        foreach (var face in managerData.listManager.GroupBy(manager => manager.index))
        {
            var taken = face.Select(manager => manager.nameNumber).Where(number => number != 0).ToHashSet();
            foreach (var (place, manager) in face.Index().Where(entry => entry.Item.nameNumber == 0))
            {
                var number = manager.IsSuper ? 1 : place + 1;
                while (!taken.Add(number))
                    number++;
                (manager.nameNumber, changed) = (number, true);
            }
            if (face.Key is >= 0 and < ManagerData.Portraits && managerData.managerNum[face.Key] < taken.Max())
                (managerData.managerNum[face.Key], changed) = (taken.Max(), true);
        }
        return changed;
    }
}
