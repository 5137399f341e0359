namespace Moonrest.Game;

/// <summary>The pictures and words that the staff's screens share.</summary>
public static class StaffLooks
{
    public const string Boost = "Sprite/Manager/boost", BoostGray = "Sprite/Manager/boost_gray";
    public const string Vacancy = "Sprite/Manager/empty";

    public static string Portrait(int index, bool holdsTablet = false) =>
        holdsTablet ? $"Sprite/Manager/tablet_manager_{index}" : $"Sprite/Manager/manager_{index}";

    /// <summary>Managers may share a face, and the number each was hired with tells them apart: "Barley the 2nd".</summary>
    public static string Name(Manager manager)
    {
        var name = Text("ManagerName", manager.index);
        return manager is { IsSuper: false, nameNumber: > 1 }
            ? Text("ManagerNameAgain").Fill(name, Data.GetOrdinalNumber(manager.nameNumber))
            : name;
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
