/*
 * Fills a monitor tile with the present state of the lobby, a public floor or a guest room.
 * SetFront, SetPublic and SetRoom each call Assign first, which stores the floor and clears the
 * previous group and alarms, and then a refresh that reads the guests, the tower and the floor
 * records through floorIndex. The readings are a snapshot, so a setter must be called again to
 * bring them up to date. A tap travels to the floor shown and closes the monitor.
 */
namespace Moonrest.Game;

/// <summary>
/// The values are indexes into the alarm array, so their order must match the order in which the
/// constructor builds the bubbles.
/// </summary>
public enum MonitorAlarm { DeskQueue, LobbySeats, PublicFull, GoldFull, Tip, Dirty }

/// <summary>One tile of the floor monitor: the lobby or a floor as it is right now.</summary>
public sealed partial class FloorMonitorList : Node
{
    /// <summary>
    /// This is no valid list index, so Record and FloorName must not be read while the tile shows
    /// the lobby.
    /// </summary>
    const int LobbyIndex = -1;
    const string CalmGauge = "Sprite/Monitor/gage_white0";

    int floorIndex;

    /// <summary>The number and kind on the name plate, which is measured again only when they change.</summary>
    (string, string?) shownTitle;

    Floor Record => Data.floorData.listFloor[floorIndex];

    string FloorName => FloorLooks.Number(floorIndex);

    public Node Alarm(MonitorAlarm kind) => alarm[(int)kind];

    public void SetFront()
    {
        Assign(LobbyIndex, gameObjectFront);
        ShowTitle(Text("FloorDesk"));
        image.Sprite = "Sprite/Monitor/front";
        RefreshFront();
    }

    public void SetPublic(int type, int floor)
    {
        Assign(floor, gameObjectPublic);
        ShowTitle(FloorName, Text("Public", type));
        image.Sprite = $"Sprite/Monitor/public_{type}";
        RefreshPublic();
    }

    public void SetRoom(int floor)
    {
        Assign(floor, gameObjectRoom);
        RefreshRoom();
    }

    /// <summary>A new guest room pushes the floors above it up, so a tile may be given a floor of another sort.</summary>
    void Assign(int floor, Node group)
    {
        floorIndex = floor;
        gameObjectFront.Active = gameObjectPublic.Active = gameObjectRoom.Active = textLock.Active = false;
        group.Active = true;
        // A refresh touches only the alarms of its own group, so a tile that turns from a public
        // floor into a room would otherwise keep its full-gold bubble.
        foreach (var each in alarm)
            each.Active = false;
    }

    void RefreshFront()
    {
        Alarm(MonitorAlarm.DeskQueue).Active =
            ShowQueue(Guests.GetFrontGhostCount(), crowd: 6, most: 10, ManagerType.Front, imageFront, gaugeFront);
        Alarm(MonitorAlarm.LobbySeats).Active = ShowQueue(
            Guests.GetElevatorSeatGhostCount(), crowd: 10, most: 12, ManagerType.Elevator, imageElevator, gaugeElevator);
    }

    /// <summary>Answers whether the queue needs the player: it is a crowd, or no manager sees to it.</summary>
    static bool ShowQueue(int waiting, int crowd, float most, ManagerType post, Picture face, Picture gauge)
    {
        var isCrowd = waiting >= crowd;
        // Three guests at an unmanned desk need the player though they are no crowd; with a
        // manager there, the call comes only at six.
        var needsPlayer = isCrowd || (waiting > 0 && Data.selectedFrontManagerIndex[(int)post] == DataManager.NoManager);
        face.Sprite = isCrowd ? "Sprite/Monitor/icon_angry" : "Sprite/Monitor/icon_smile";
        if (isCrowd)
            gauge.Sprite = "Sprite/Monitor/gage_red0";
        else if (!needsPlayer)
            gauge.Sprite = CalmGauge;
        // The float divisor keeps the fraction: 3 waiting of 10 fill 0.3, where whole numbers
        // would give 0.
        gauge.Fill = waiting / most;
        return needsPlayer;
    }

    void RefreshPublic()
    {
        // For a public floor listFloorGhost holds the number of guests, while RefreshRoom reads
        // the same list as the kind of guest.
        var (guests, capacity) = (Tower.listFloorGhost[floorIndex], Record.Capacity);
        // The cast needs a public floor at this index and throws otherwise. The share is cut and
        // not rounded, so a pile of 199 under a cap of 200 reads 99%, and 100% appears only once
        // the cap is reached.
        var (pile, cap) = (((Public)Tower.listFloor[floorIndex]).collectGold, Hub.GetMaxCollectGold(floorIndex));
        (textGhostNum.Text, textGold.Text) = ($"{guests}/{capacity}", $"{(int)Rounding.Truncate(pile * 100 / cap)}%");
        Alarm(MonitorAlarm.PublicFull).Active = guests == capacity;
        Alarm(MonitorAlarm.GoldFull).Active = pile >= cap;
    }

    void RefreshRoom()
    {
        var room = (Room)Tower.listFloor[floorIndex];
        (gameObjectRoom.Active, textLock.Active) = (Record.IsOpen, !Record.IsOpen);
        if (!Record.IsOpen)
        {
            ShowTitle(FloorName);
            image.Sprite = "Sprite/Monitor/room_lock";
            return;
        }
        ShowTitle(FloorName, Text("Room", room.type));
        image.Sprite = $"Sprite/Monitor/room_{room.type}";

        var kind = Tower.listFloorGhost[floorIndex];
        // A guest comes before cleaning: the cleaner shows only in a vacant room. There, a room
        // still awaiting the cleaner raises the alarm and one being cleaned shows its progress.
        // The dirty alarm is only ever raised here, and relies on Assign to have cleared it.
        roomGhost.Active = kind != RoomManager.Vacant;
        roomClean.Active = !roomGhost.Active && Record.clean;
        gaugeTime.Active = false;
        if (roomGhost.Active)
            ShowGuest(kind);
        else if (roomClean.Active && room.AwaitsCleaning)
            Alarm(MonitorAlarm.Dirty).Active = true;
        else if (roomClean.Active)
            (gaugeTime.Active, gaugeTime.Fill) = (true, room.CleanProgress);
    }

    void ShowGuest(int kind)
    {
        roomGhost.Sprite = $"Sprite/Mission/ghost_{kind}";
        // Boarding already gives a guest its floorIndex, so the search can find one still on its
        // way up. The tile then shows the guest's picture but no stay gauge and no tip.
        if (Guests.listGhost.Find(each => each.floorIndex == floorIndex) is not { stateGhost: GhostState.EnterRoom } guest)
            return;
        (gaugeTime.Active, gaugeTime.Fill) = (true, guest.StayProgress);
        // A finished stay calls for the player only where no manager is assigned to the floor.
        Alarm(MonitorAlarm.Tip).Active =
            guest.StayProgress >= 1 && Data.selectedCsManagerIndex[floorIndex] == DataManager.NoManager;
    }

    void ClickButton()
    {
        // The lobby has a move of its own, as its index of -1 names no floor to go to.
        if (floorIndex == LobbyIndex)
            Tower.MoveDownFloor(bFast: true);
        else
            Tower.GoFloor(floorIndex, bFast: true);
        Popups.Get<PopupFloorMonitor>().ClickClose();
    }
}
