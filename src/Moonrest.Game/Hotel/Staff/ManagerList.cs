/*
 * Keeps a manager's row current and passes its clicks on. OnShow redraws the whole row and then
 * repeats only the boost part each second. The row holds the Manager itself and looks up its list
 * index when needed, because a dismissal shifts the indices of those hired later. A boost is
 * started through the ManagerBoosting widget of the manager's post, so row and widget show the
 * same state.
 */
namespace Moonrest.Game;

/// <summary>One manager's row on the staff screen.</summary>
public sealed partial class ManagerList : Node
{
    public readonly Manager manager;

    /// <summary>Its position in its kind's list.</summary>
    public int index = -1;

    public bool CanBoost => manager is { IsOnDuty: true, boostingState: BoostState.Idle };

    public void RefreshText()
    {
        (statusGray.Active, statusOrange.Active) = (!manager.IsOnDuty, manager.IsOnDuty);
        if (manager.IsOnDuty)
        {
            // workingFloor counts from 0, so index 4 is written as the fifth floor. A Gold manager
            // is named by the type of the public floor instead.
            textOrange.Text = manager.type switch
            {
                ManagerType.Gold =>
                    Text("ManagerAssignOn", 2).Fill(Text("Public", Data.floorData.listFloor[manager.workingFloor].type)),
                ManagerType.Clean or ManagerType.Cs =>
                    Text("ManagerAssignOn", 1).Fill(Data.GetOrdinalNumber(manager.workingFloor + 1)),
                _ => Text("ManagerAssignOn", 0),
            };
        }
        FitName();
        CheckBoosting();
    }

    /// <summary>
    /// Only the gray pill moves aside, by 60, to make room for the button.
    /// </summary>
    public void ShowCloseButton(bool bShow)
    {
        (buttonClose.Active, statusGray.X) = (bShow, bShow ? -80 : -20);
        FitName();
    }

    /// <summary>
    /// The manager must be on duty, because the widget boosts whoever holds the post.
    /// </summary>
    public void ClickBoost()
    {
        var widget = ManagerBoosting.At(manager.type, manager.workingFloor);
        widget.ClickBoosting(widget.SlotOf(manager.type));
        CheckBoosting();
        Hub.popupManagement.SetBoostAll();
    }

    /// <summary>The manager's floor may have moved up since the row was last seen.</summary>
    protected override void OnShow()
    {
        RefreshText();
        Run(StartCheckBoosting());
    }

    void ClickClose() => PopupFireManager.Open(manager, index);

    /// <summary>
    /// Waits a second first, since RefreshText has just drawn the boost.
    /// </summary>
    IEnumerable<Wait> StartCheckBoosting() => Routine.Every(1, CheckBoosting).Prepend(Wait.Seconds(1));

    void CheckBoosting()
    {
        var managerIndex = Data.IndexOf(manager);
        var (state, left) = Data.ReadBoost(managerIndex);
        // Must follow ReadBoost, which may have just turned a finished cool-down into Idle.
        buttonBoost.Active = CanBoost;
        if (state == BoostState.Never)
            return;
        var (task, speedUp) = (Text("ManagerBoostingFunction", (int)manager.type), manager.grade + 2);
        var minutes = Data.GetManagerBoostingPlayTime(managerIndex) / 60;
        var time = state == BoostState.Idle ? $"{minutes}" : Hub.GetTimeText(left);
        textBoosting.Text = Text("ManagerBoosting", (int)state).Fill(task, speedUp, time);
        textBoosting.Color =
            state switch { BoostState.Idle => Palette.Cream, BoostState.Boosting => Palette.Gold, _ => Palette.Ash };
        (boostIcon.Active, boosIconGray.Active) = (state != BoostState.Cooling, state == BoostState.Cooling);
    }
}
