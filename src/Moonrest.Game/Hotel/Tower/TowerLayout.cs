namespace Moonrest.Game;

/// <summary>Street, lobby and floors share one space: x from the tower's middle, y up from its foot.</summary>
public static class TowerLayout
{
    public const float FloorHeight = 634, FirstFloorY = 1660, RoofHeight = 680;

    /// <summary>Draw orders inside the tower. The floors' own controls lie above all of these.</summary>
    public const int GuestOrder = 10, LobbyControlOrder = 12, BubbleOrder = 14, TimerOrder = 16;

    /// <summary>The bottom edge of a floor.</summary>
    public static float FloorY(int floor) => FirstFloorY + floor * FloorHeight;
}
