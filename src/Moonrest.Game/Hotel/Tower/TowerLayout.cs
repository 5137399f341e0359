namespace Moonrest.Game;

/// <summary>The street, the lobby and the floors share one space: x from the tower's middle, y up from the screen's foot.</summary>
public static class TowerLayout
{
    public const float FloorHeight = 634, FirstFloorY = 1660, RoofHeight = 680;

    /// <summary>Draw orders inside the tower. The floors' own controls lie above all of these.</summary>
    public const int GuestOrder = 10, LobbyControlOrder = 12, BubbleOrder = 14, TimerOrder = 16;

    /// <summary>The bottom edge of a floor.</summary>
    public static float FloorY(int floor) => FirstFloorY + floor * FloorHeight;
}
