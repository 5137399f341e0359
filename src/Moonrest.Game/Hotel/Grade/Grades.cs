namespace Moonrest.Game;

/// <summary>How a hotel grade is named and pictured. Odd grades open a kind of guest room, even ones a public floor.</summary>
public static class Grades
{
    public const int Stars = 5, Silver = 6, Gold = GameData.TopGrade;

    public static bool OpensPublicFloor(int grade) => grade > 0 && (int.IsEvenInteger(grade) || grade == GameData.TopGrade);

    public static string KindOpenedBy(int grade) => Text(int.IsOddInteger(grade) ? "Room" : "Public", (grade + 1) / 2);

    public static string FullKindOpenedBy(int grade) =>
        Text(int.IsOddInteger(grade) ? "RoomFull" : "PublicFull", (grade + 1) / 2);

    /// <summary>"[Candle Chamber] Open". The top grade opens the last public floor as well.</summary>
    public static string Announcement(int grade)
    {
        var kinds = grade == GameData.TopGrade ? $"{FullKindOpenedBy(grade)}, {Text("PublicFull", 4)}" : FullKindOpenedBy(grade);
        return $"[{kinds}] {Text("OPEN")}";
    }

    /// <summary>What the grade opens, framed for a popup.</summary>
    public static string PictureOf(int grade) => $"Sprite/Repair/room_{grade}";

    public static Picture[] StarRow(string sprite, float size, float spacing) =>
        [.. Enumerable.Range(0, Stars).Select(i => Theme.Icon(sprite, size).At(Grid.InRow(i, Stars, spacing), 0))];
}
