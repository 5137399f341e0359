/*
 * Starts a hotel for each of five grades and photographs a guest room in it, then the public
 * floors of the last one. Furnish changes the save before the game starts, and ShowFloors opens
 * the middle floor up for the picture.
 */
namespace Moonrest.Tools;

/// <summary>Every facility and every look of every guest room, staffed and with all the curios.</summary>
sealed class RoomLooksTour : Tour
{
    protected override void Walk()
    {
        foreach (var grade in (int[])[0, 1, 3, 5, 7])
        {
            Start(Saves.AtLevel(20, grade, rooms: 3).WithGold(1e16).WithStaff().With(Furnish));
            ShowFloors($"grade-{grade}", Tower.listFloor.OfType<Room>().ElementAt(1));
        }
        Game.Advance(150);
        ShowFloors("lower-publics", Tower.listFloor[1]);
        ShowFloors("upper-publics", Tower.listFloor[^2]);
    }

    static void Furnish(DataManager data)
    {
        Array.Fill(data.artifactData.grade, 1);
        // Rank and level follow from the type: type 2 gets rank-up 3 and level 10 + 50 = 60.
        foreach (var floor in data.floorData.listFloor.Where(floor => !floor.IsPublic))
            (floor.rankUpIndex, floor.level) = (1 + floor.typeNum, 10 + 25 * floor.typeNum);
    }

    void ShowFloors(string name, RoomCommon middle)
    {
        Game.ScrollTo(middle);
        // The bars would cover the floors; they are hidden on each call because each Start brings
        // a new game.
        Hub.mission.Drawn = Hub.topMenuLayer.Drawn = Hub.bottomMenuLayer.Drawn = false;
        middle.OpenDoor(true);
        middle.OpenElevator();
        Snap(name);
    }
}
