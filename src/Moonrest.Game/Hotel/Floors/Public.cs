namespace Moonrest.Game;

/// <summary>A public facility: many guests at once, who leave their gold in a pile.</summary>
public sealed partial class Public : RoomCommon, IUpdatable
{
    float currentCollectGoldTime;

    static bool SellsLevels => Data.missionData.missionClear >= 1;

    public void Update(float deltaTime)
    {
        if (Data.bResetGame)
            return;
        if (ManagerAt(ManagerType.Gold) is { } manager && (currentCollectGoldTime += deltaTime) >= manager.stats)
        {
            currentCollectGoldTime = 0;
            GetCollectGold();
        }
        buttons.Active |= SellsLevels && !open.Active;
        CheckFloorLevelUp();

        // The tutorial's guest stands in front of the empty pile, and the taps are meant for the guest.
        buttonGoldBox.TakesPress = collectGold > 0 || Tutorial.GetEndTutorial();
    }

    public override void ShowManagers() => ShowGoldManager();

    public void ShowGoldManager()
    {
        goldManager.Active = HasStaffPosts;
        SetGoldManager();
    }

    /// <summary>Call when the post changes hands: the next collection is a full round away.</summary>
    public void SetGoldManager()
    {
        currentCollectGoldTime = 0;
        goldManager.Show(ManagerAt(ManagerType.Gold));
    }

    protected override void OnCreate()
    {
        SetLook($"public{type}");
        InitGoldCollect();
        if (Record.IsOpen)
            OpenPublic(bEffect: false);
        else if (IsFirstHotel)
            Beckon(buttonOpen);
    }

    void ClickGoldManager() => OpenStaff(ManagerType.Gold);

    void ClickOpen()
    {
        Tower.BuyPublic(index);
        OpenPublic(bEffect: true);
    }

    void OpenPublic(bool bEffect)
    {
        buttonOpen.Settle();
        goldBox.Active = true;
        ShowOpen(bEffect);
        ShowLevelControl(SellsLevels);
        ShowGoldManager();
    }
}
