namespace Moonrest.Game;

/// <summary>The pictures and words that the staff's screens share.</summary>
public static class StaffLooks
{
    public const string Boost = "Sprite/Manager/boost", BoostGray = "Sprite/Manager/boost_gray";
    public const string Vacancy = "Sprite/Manager/empty";

    public static string Portrait(int index, bool holdsTablet = false) =>
        holdsTablet ? $"Sprite/Manager/tablet_manager_{index}" : $"Sprite/Manager/manager_{index}";

    /// <summary>Managers may share a face, and a number of their own tells them apart: "Barley the 23rd".</summary>
    public static string Name(Manager manager)
    {
        var name = Text("ManagerName", manager.index);
        return NameNumber(manager) is var number and > 1
            ? Text("ManagerNameAgain").Fill(name, Data.GetOrdinalNumber(number))
            : name;
    }

    /// <summary>
    /// Made from what a manager was hired with and never changes, so that neither a dismissal nor a restart renames anyone;
    /// a number that an elder of the same face holds moves up to the next free one. 1 is the plain name.
    /// </summary>
    public static int NameNumber(Manager manager)
    {
        if (manager.IsSuper)
            return 1;
        var taken = new HashSet<int>();
        foreach (var other in Data.managerData.listManager.Where(other => other.index == manager.index))
        {
            var number = FirstFree(taken, Derived(other));
            if (other == manager)
                return number;
            taken.Add(number);
        }
        return FirstFree(taken, Derived(manager));

        static int FirstFree(HashSet<int> taken, int number)
        {
            while (taken.Contains(number))
                number++;
            return number;
        }
    }

    const int MostNameNumbers = 99;

    /// <summary>A fixed mix of the manager's draw, the same on every machine and in every run.</summary>
    static int Derived(Manager manager)
    {
        var hash = 2166136261;
        foreach (var part in new[] { (int)manager.type, manager.grade, BitConverter.SingleToInt32Bits(manager.stats), manager.ghost })
            hash = (hash ^ (uint)part) * 16777619;
        return (int)(hash % MostNameNumbers) + 1;
    }

    public static string Circle(int grade) => $"Sprite/Manager/manager_circle_{grade}";

    /// <summary>The two kinds that collect gold share the coin.</summary>
    public static string KindIcon(ManagerType type) => $"Sprite/Manager/icon_{Math.Min((int)type, (int)ManagerType.Gold)}";

    public static string KindName(ManagerType type) => Text("ManagerType", (int)type);

    public static string StatLine(Manager manager) =>
        Text("ManagerFunction", (int)manager.type).Fill(Math.Round(manager.stats, 2));

    public static ButtonClick BoostButton(Action onClick) => new ButtonClick(onClick, bSmall: true).Sized(110, 110).Showing(
        Theme.Glow(150, Palette.Lamp),
        Theme.Icon("Sprite/Ui/disc", 92),
        Theme.Icon(Boost, 58).At(0, 2).Pulse(1.15f));
}
