namespace Moonrest.Game;

public sealed partial class Room
{
    public override void ShowManagers() => ShowRoomManager();

    public void ShowRoomManager()
    {
        ShowPosts();
        if (!HasStaffPosts)
            return;
        SetCleanManager();
        SetCsManager();
    }

    /// <summary>Call when the cleaning post changes hands. A cleaning under way goes on at the new pace.</summary>
    public void SetCleanManager()
    {
        cleanManager.Show(ManagerAt(ManagerType.Clean));
        SetCleanTotalTime();
        CleanIfStaffed();
    }

    /// <summary>Call when the guest-service post changes hands. A new manager takes the tip that is waiting.</summary>
    public void SetCsManager()
    {
        var manager = ManagerAt(ManagerType.Cs);
        csManager.Show(manager);
        if (manager is null)
            return;
        var guest = Guests.listGhost.Find(each => each.floorIndex == index);
        if (guest is { IsBubbleShown: true, stateBubble: BubbleType.Gold })
            guest.ClickBubble();
    }

    void ClickCleanManager() => OpenStaff(ManagerType.Clean);

    void ClickCsManager() => OpenStaff(ManagerType.Cs);

    /// <summary>Guest service steps out while the room is dirty, and takes its boost button along.</summary>
    void ShowPosts()
    {
        cleanManager.Active = HasStaffPosts;
        csManager.Active = managerBoosting.Slots[1].Drawn = HasStaffPosts && !clean.Active;
    }
}
