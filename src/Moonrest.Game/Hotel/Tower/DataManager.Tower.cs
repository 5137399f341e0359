namespace Moonrest.Game;

// The edits of the floor list, which keep the staff tables in step with it.
public sealed partial class DataManager
{
    /// <summary>Adds the next guest room, waiting to be built, on top of the others and below the upper public floors.</summary>
    public void AddRoomFloor()
    {
        var rooms = floorData.listFloor.Count(floor => !floor.IsPublic);
        var index = Math.Min(floorData.listFloor.Count - rooms, LowerPublics) + rooms;
        floorData.nCanAddRoom = rooms + 1;
        InsertFloor(index, new() { type = GetRoomType(), typeNum = rooms, level = Floor.UnbuiltLevel });

        foreach (var manager in managerData.listManager.Where(manager => manager.IsFloorTeam && manager.workingFloor >= index))
            manager.workingFloor++;
        SaveManagerData();
        Tower.InsertFloor(index);
    }

    public void AddSpaFloor()
    {
        floorData.nHavePublic = 1;
        InsertFloor(0, new() { level = Floor.ClosedLevel });
    }

    /// <summary>Goes back to a hotel without floors, as at the start of the tutorial.</summary>
    public void ClearTower()
    {
        CreateFloorData();
        VacateAllPosts();
    }

    void InsertFloor(int index, Floor floor)
    {
        floorData.listFloor.Insert(index, floor);
        floorData.nHaveTotalFloor = floorData.listFloor.Count;
        SaveFloorData();
        selectedCleanManagerIndex.Insert(index, NoManager);
        selectedGoldManagerIndex.Insert(index, NoManager);
        selectedCsManagerIndex.Insert(index, NoManager);
    }
}
