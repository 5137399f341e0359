namespace Moonrest.Game;

/// <summary>The words and small pictures that stand for a floor. A floor type is a <see cref="Floor.type"/>.</summary>
public static class FloorLooks
{
    /// <summary>"2nd Floor" for the index 1.</summary>
    public static string Number(int index) => Data.GetOrdinalNumber(index + 1) + Text("Floor");

    /// <summary>"2nd Floor Attic".</summary>
    public static string Title(int index)
    {
        var floor = Data.floorData.listFloor[index];
        return $"{Number(index)} {Text(floor.IsPublic ? "PublicFull" : "Room", Kind(floor.type))}";
    }

    /// <summary>"Cobweb Attic".</summary>
    public static string FullName(int floorType) => Text(IsPublic(floorType) ? "PublicFull" : "RoomFull", Kind(floorType));

    public static string BubbleIcon(int floorType) => $"Sprite/Room/icon_{Family(floorType)}{Kind(floorType)}";

    public static string Emblem(int floorType) => $"Sprite/Mission/{Family(floorType)}_{Kind(floorType)}";

    public static string Banner(int floorType) => $"Sprite/Room/levelup_{Family(floorType)}{Kind(floorType)}";

    public static string Card(int floorType) => $"Sprite/Room/assign_{Family(floorType)}_{Kind(floorType)}";

    static bool IsPublic(int floorType) => floorType < Floor.FirstRoomType;

    static string Family(int floorType) => IsPublic(floorType) ? "public" : "room";

    static int Kind(int floorType) => IsPublic(floorType) ? floorType : floorType - Floor.FirstRoomType;
}
