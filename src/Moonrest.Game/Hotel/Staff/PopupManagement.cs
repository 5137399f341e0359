/*
 * Keeps the tabs, rosters and buttons of the staff screen in step. The list in view is not stored:
 * KindOf turns the two selected tabs into a ManagerType, which indexes scroll, so the rosters
 * there must stand in enum order. OnStart fills the rosters and hides the screen; each
 * RefreshPopup then clears the selections and picks tabs through SelectTab, which shows one roster
 * and resets the info and buttons. The buttons do not watch the selection, so code that changes it
 * or a post must call SetButtons afterwards.
 */
namespace Moonrest.Game;

/// <summary>The staff screen: a list for each kind of manager. Opened with a kind to show and a floor to propose.</summary>
public sealed partial class PopupManagement : PopupBasic
{
    const int DeskKinds = (int)ManagerType.Clean;

    enum PostState { NoManagers, OffDuty, OnDuty, NoSelection }

    int nSelectedTop => buttonTop.Selected;

    Roster SelectedRoster => scroll[(int)GetSelectedType()];

    /// <summary>
    /// The order of the cases matters little to a filled list, but an empty one must be caught
    /// first. The second case matches only with a row selected, so a filled list without one falls
    /// through to NoSelection.
    /// </summary>
    PostState nSelectedStatus => SelectedRoster switch
    {
        { Rows: [] } => PostState.NoManagers,
        { Selected.manager.IsOnDuty: var onDuty } => onDuty ? PostState.OnDuty : PostState.OffDuty,
        _ => PostState.NoSelection,
    };

    public ManagerType GetSelectedType() => KindOf(nSelectedTop, buttonType[nSelectedTop].Selected);

    public List<ManagerList> GetManagerList(ManagerType type) => scroll[(int)type].Rows;

    /// <summary>Opens on the list of <paramref name="kind"/>, or the first list for none, proposing <paramref name="floor"/>.</summary>
    public static void Open(ManagerType kind, int floor = -1) =>
        Popups.ShowPopup(PopupType.Management, index0: (int)kind, index1: floor);

    public override void RefreshPopup()
    {
        buttonBubble.Active = card.Active = false;
        if (Data.gameData.level == OpenLevel.Staff)
            Hub.bottomMenuLayer.ShowGuideText(false, GuideType.OpenManager);
        foreach (var roster in scroll)
        {
            roster.Select(null);
            roster.ScrollTo(0);
        }

        // Undoes KindOf: the quotient is the top tab and the remainder the type tab. Clean gives 1
        // and 0, and a negative kind is raised to 0, the first list.
        var (top, type) = Math.DivRem(Math.Max(index_0, 0), DeskKinds);
        // The other top tab is visited first to put its type tab back to 0, and the wanted one
        // last so that it stays in view. With bFirst, SelectTab does its work even if the tab is
        // already selected.
        ClickButtonTop(1 - top, bFirst: true);
        ClickButtonType(1 - top, 0, bFirst: true);
        ClickButtonTop(top, bFirst: true);
        ClickButtonType(top, type, bFirst: true);

        After(0.4f, StartShowCard);
        // Asked again every second, as a cool-down can run out while the screen is open.
        Run(Routine.Every(1, SetBoostAll));
    }

    public override void ClickClose()
    {
        Hub.bottomMenuLayer.ClickButton(Page.Hotel);
        base.ClickClose();
    }

    protected override void OnCreate()
    {
        if (Data.gameSubData.bFirstBuyManager)
            Beckon(buttonBuy);
        if (Data.gameSubData.bFirstOnManager)
            Beckon(buttonOn);
    }

    protected override void OnStart()
    {
        SetTotalList();
        Active = false;
    }

    static ManagerType KindOf(int top, int type) => (ManagerType)(top * DeskKinds + type);

    /// <summary>Three beats and a rest, until the button's first use.</summary>
    static void Beckon(Node button)
    {
        // One lap takes 1 + 3 × (0.4 + 0.2) = 2.8 seconds, with the rest at its start.
        var pulse = button.Tween().Wait(1);
        for (var beat = 0; beat < 3; beat++)
            pulse.ScaleTo(1.1f, 0.4f).Then().ScaleTo(1, 0.2f).Then();
        pulse.Loop();
    }

    static void EndBeckoning(Node button, ref bool bFirst)
    {
        if (!bFirst)
            return;
        // Saved at once, since OnCreate reads the flag to decide whether the button beckons.
        bFirst = false;
        Data.SaveGameSubData();
        button.Settle();
    }

    /// <summary>Holds the player off during the steps, with a message in place of the buttons, clear of the list.</summary>
    IEnumerable<Wait> Uninterrupted(string message, IEnumerable<Wait> steps)
    {
        buttonRow.Drawn = false;
        Popups.ShowBlockPopup(true, Text(message), y: buttonBuy.CanvasPosition.Y);
        // The steps are an iterator, so none of their code runs before this loop asks for it, by
        // which time the block is up.
        foreach (var wait in steps)
            yield return wait;
        Popups.ShowBlockPopup(false);
        buttonRow.Drawn = true;
    }

    void ClickButtonTop(int top, bool bFirst) => SelectTab(buttonTop, top, bFirst, "Manager_Click_Top_");

    void ClickButtonType(int top, int type, bool bFirst) => SelectTab(buttonType[top], type, bFirst, "Manager_Click_Type_");

    void SelectTab(TabBar tabs, int tab, bool bFirst, string eventPrefix)
    {
        if (tab == tabs.Selected && !bFirst)
            return;
        Telemetry.LogEvent($"{eventPrefix}{tab}");
        Sound.PlaySfx(Sfx.Tab);
        // Must come before the loops below, which read the selection back through nSelectedTop and
        // SelectedRoster.
        tabs.Selected = tab;
        foreach (var (top, kinds) in buttonType.Index())
            kinds.Active = top == nSelectedTop;
        foreach (var roster in scroll)
            roster.Active = roster == SelectedRoster;
        ShowInfo();
        SetButtons(nSelectedStatus);
    }

    /// <summary>In place of an empty list, tells what a manager of its kind would do.</summary>
    void ShowInfo()
    {
        var type = GetSelectedType();
        info.Active = SelectedRoster.Rows.Count == 0;
        (imageInfo.Sprite, iconInfo.Sprite) = (StaffLooks.Portrait((int)type), StaffLooks.KindIcon(type));
        textInfo0.Text = Text("ManagerDescInfo").Fill(StaffLooks.KindName(type));
        textInfo1.Text = Text("ManagerDesc", (int)type);
    }

    void SetButtons(PostState status)
    {
        var cards = Data.gameData.managerCard;
        // With managers in the list and at least Batch cards, buys takes the place of buttonBuy.
        // Otherwise buttonBuy stands in the centre for an empty list, where no on, off or disabled
        // button shows, and moves left to make room for one when there are managers.
        buys.Active = status != PostState.NoManagers && cards >= Batch;
        (buttonBuy.Active, buttonBuy.X) = (!buys.Active, status == PostState.NoManagers ? 0 : -ButtonX);
        (buttonOn.Active, buttonOff.Active) = (status == PostState.OffDuty, status == PostState.OnDuty);
        buttonDisable.Active = status == PostState.NoSelection;
        (advertCard.Active, card.Value.Text) = (cards == 0, $"{cards}");
    }
}
