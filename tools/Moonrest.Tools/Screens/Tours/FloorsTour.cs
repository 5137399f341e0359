namespace Moonrest.Tools;

sealed class FloorsTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(6, grade: 2, rooms: 2).WithGold(4.8e6).With(data => data.floorData.listFloor[0].level = 8));
        var (spa, room) = ((Public)Tower.listFloor[0], (Room)Tower.listFloor[2]);
        Game.ScrollTo(spa);
        spa.SetCollectGold(1e12);
        ((Public)Tower.listFloor[1]).SetCollectGold(1);
        Snap("gold");
        Game.Tap(spa.buttons.buttonFloorInfo);
        Snap("public-level-up");
        Game.Tap(Popups.Get<PopupFloorLevelUp>().buttonRight);
        Game.Advance(0.6f);
        Game.Tap(Popups.Get<PopupFloorLevelUp>().buttonRight);
        Snap("room-level-up");
        Game.Press(Key.Back);

        Game.ScrollTo(room);
        Game.Tap(room.buttons.buttonLevel);
        Tower.OpenItem(4);
        Snap("rank-up", after: 1.5f);
        room.ShowClean(bShow: true, bIng: false);
        ((Room)Tower.listFloor[3]).ClickClean();
        Game.ScrollTo(Tower.listFloor[3].buttons);
        Snap("cleaning", after: 4);
    }
}

/// <summary>Every facility and every look of every guest room, staffed and with all the curios.</summary>
sealed class RoomLooksTour : Tour
{
    protected override void Walk()
    {
        foreach (var grade in (int[])[0, 1, 3, 5, 7])
        {
            Start(Saves.AtLevel(20, grade, rooms: 3).WithGold(1e16).With(Furnish));
            ShowFloors($"grade-{grade}", Tower.listFloor.OfType<Room>().ElementAt(1));
        }
        ShowFloors("lower-publics", Tower.listFloor[1]);
        ShowFloors("upper-publics", Tower.listFloor[^2]);
    }

    static void Furnish(DataManager data)
    {
        Array.Fill(data.artifactData.grade, 1);
        foreach (var (index, floor) in data.floorData.listFloor.Index())
        {
            if (!floor.IsPublic)
                (floor.rankUpIndex, floor.level) = (1 + 2 * floor.typeNum, 10 + 50 * floor.typeNum);
            ManagerType[] posts = floor.IsPublic ? [ManagerType.Gold] : [ManagerType.Clean, ManagerType.Cs];
            var staff = data.managerData.listManager;
            foreach (var post in posts)
                staff.Add(new() { type = post, index = (staff.Count + data.gameData.grade) % ManagerData.Portraits, stats = 15, workingFloor = index });
        }
    }

    void ShowFloors(string name, RoomCommon middle)
    {
        Game.ScrollTo(middle);
        Hub.mission.Drawn = Hub.topMenuLayer.Drawn = Hub.bottomMenuLayer.Drawn = false;
        middle.OpenDoor(true);
        middle.OpenElevator();
        Snap(name);
    }
}
