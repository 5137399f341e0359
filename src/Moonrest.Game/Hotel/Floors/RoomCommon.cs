namespace Moonrest.Game;

/// <summary>What the views of all floors share. A view reads its own record and puts itself at its height in the tower.</summary>
public abstract partial class RoomCommon : Node
{
    /// <summary>The floor's place in every per-floor list.</summary>
    public int index;

    /// <summary>The kind of facility or of guest room, each counted from 0.</summary>
    public int type;

    SaleLatch sale;

    protected Floor Record => Data.floorData.listFloor[index];

    protected bool HasStaffPosts => Record.IsOpen && Data.gameData.HasStaffPosts;

    /// <summary>Until the first guest room is built, the buttons that lead there beckon.</summary>
    protected static bool IsFirstHotel => Data.gameData.IsFirstHotel;

    /// <summary>Renumbers, renames and moves the floor.</summary>
    public void SetIndex(int newIndex)
    {
        index = managerBoosting.floor = newIndex;
        Y = TowerLayout.FloorY(index);
        if (roomName.Active)
            RefreshName();
    }

    /// <summary>Keeps the level-up control up to date; it buys nothing.</summary>
    public void CheckFloorLevelUp()
    {
        if (buttons.Active && !Data.bResetGame)
            RefreshLevel();
    }

    public void RefreshLevel() => buttons.Refresh(index);

    /// <summary>Buys the levels that the control offers. False if the gold no longer covers them.</summary>
    public bool ClickFloorLevelUp()
    {
        if (Data.bResetGame || !sale.IsOpen || buttons.addLevel < 1 || !Data.CheckFloorLevelUp(index, buttons.addLevel))
            return false;
        sale.Sold();
        Sound.PlaySfx(Sfx.LevelUp);
        RefreshLevel();
        buttons.Celebrate();
        return true;
    }

    /// <summary>Draws the floor's posts, and whoever holds them.</summary>
    public abstract void ShowManagers();

    protected virtual void ClickLevelUp() => ClickFloorLevelUp();

    protected static void Beckon(Node button, float scale = 1.1f) => button.Pulse(scale, swell: 0.4f, relax: 0.4f);

    protected Manager? ManagerAt(ManagerType post) =>
        Data.PostHolder(post, index) is var holder and not DataManager.NoManager ? Data.managerData.listManager[holder] : null;

    protected void OpenStaff(ManagerType post) => PopupManagement.Open(post, index);

    /// <param name="look">Names the room's picture, such as "public0" or "room2_1".</param>
    protected void SetLook(string look)
    {
        (roomImage.Sprite, wallImage.Sprite) = ($"Sprite/Room/{look}", $"Sprite/Room/{look}_door");
        lamps.Light(look);
    }

    protected void ShowOpen(bool bEffect)
    {
        (open.Active, interior.Active) = (false, true);
        roomName.Active = buttons.Drawn = Data.pvMode == 0;
        buttons.imageFloorInfo.Sprite = FloorLooks.Emblem(Record.type);
        RefreshName();
        if (bEffect)
            AddRoomEffect();
    }

    protected void ShowLevelControl(bool bShow)
    {
        buttons.Active = bShow;
        if (bShow)
            RefreshLevel();
    }

    void ClickFloorInfo() => PopupFloorLevelUp.Open(index);

    void RefreshName() =>
        textName.Text = $"{FloorLooks.Number(index)} <size=28><color=#d5d5d5>{FloorLooks.FullName(Record.type)}</color></size>";
}
