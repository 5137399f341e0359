namespace Moonrest.Game;

/// <summary>Whether a built guest room may be opened. It is not saved: after a reload every built room may.</summary>
public enum OpenState { Unset = -1, Locked = 1, Openable, Open }

/// <summary>A guest room: one guest at a time, and a cleaning after each.</summary>
public sealed partial class Room : RoomCommon, IUpdatable
{
    /// <summary>The level at which a guest room lets the one above it open.</summary>
    public const int UnlockLevel = 15;

    const int RichestLook = 2;

    public OpenState stateOpen { get; private set; } = OpenState.Unset;

    public void Update(float deltaTime)
    {
        if (Data.bResetGame)
            return;
        if (bStartClean)
            Scrub(deltaTime);
        site?.RefreshOffer();
        CheckFloorLevelUp();
    }

    /// <summary>The first two rank-ups refurnish the room on the spot, and it keeps that look from then on.</summary>
    public override void ShowRankUp()
    {
        ShowLook();
        base.ShowRankUp();
    }

    /// <summary>Call after every purchase of levels.</summary>
    public void UnlockFloorAbove()
    {
        var above = Tower.listFloor.ElementAtOrDefault(index + 1) as Room;
        if (above?.stateOpen == OpenState.Locked && Record.level >= UnlockLevel)
            above.OfferOpening(OpenState.Openable);
    }

    public void ShowItems()
    {
        for (var i = 0; i < item.Length; i++)
            ShowItem(i, Data.ItemGrade((Item)i) > 0, bEffect: false);
    }

    public void ShowItem(int itemIndex, bool bShow, bool bEffect)
    {
        if (Record.IsOpen)
            item[itemIndex].Show(bShow, bEffect);
    }

    protected override void OnCreate()
    {
        if (Record.IsOpen)
            OpenRoom(bEffect: false);
        else if (Record.level == Floor.ClosedLevel)
            buttonOpen.Active = true;
        else
            AddSite();
        if (IsFirstHotel && !Record.IsOpen)
            Beckon(buttonOpen);
    }

    protected override void OnStart() => ShowRoomManager();

    protected override void ClickLevelUp()
    {
        if (ClickFloorLevelUp())
            UnlockFloorAbove();
    }

    void OfferOpening(OpenState state)
    {
        stateOpen = state;
        (buttonOpen.Active, buttonOpenDisable.Active) = (state == OpenState.Openable, state == OpenState.Locked);
        buttonOpenDisable.Detail.Text = Text("OpenCondition_1").Fill(Data.GetOrdinalNumber(index), UnlockLevel);
    }

    void ClickOpen()
    {
        Record.level = 1;
        Data.SaveFloorData();
        Telemetry.LogFloorStep("3_OpenRoom");
        Hub.SetMissionList(MissionType.BuyFloor);
        Hub.SetMissionList(MissionType.RoomLevelUp, type, index);
        OpenRoom(bEffect: true);
        ShowRoomManager();
    }

    void OpenRoom(bool bEffect)
    {
        stateOpen = OpenState.Open;
        buttonOpen.Settle();
        ShowLook();
        ShowOpen(bEffect);
        ShowLevelControl(Tutorial.GetEndTutorial());
        ShowItems();
    }

    /// <summary>One look per rank up to the richest, whether the room ranks up in play or is built after a reload.</summary>
    void ShowLook() => SetLook($"room{type}_{Math.Clamp(Record.rankUpIndex - 1, 0, RichestLook)}");
}
