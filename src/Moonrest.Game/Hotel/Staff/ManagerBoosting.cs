/*
 * Keeps the boost controls of a group of posts in step with the managers who hold them. A slot is
 * a position in posts; with the floor it leads through Data.PostHolder to a manager's index in the
 * list. While the widget is shown, a routine redraws the slots every second, and each draw goes
 * through ReadBoost, which also moves an expired boost on to its next state.
 */
namespace Moonrest.Game;

public enum ManagerGroup { Lobby, Public, Room }

/// <summary>The boost controls of the lobby's or one floor's posts. Its countdown ends their boosts and cool-downs.</summary>
public sealed class ManagerBoosting : Node
{
    const int EverySlot = -1;

    /// <summary>One for each post, which the owner places.</summary>
    public readonly BoostSlot[] Slots;

    /// <summary>
    /// Must be set before OnStart, which places the bubble by it. The front-desk kinds ignore it.
    /// </summary>
    public int floor;

    readonly ManagerGroup managerGroup;
    readonly ManagerType[] posts;

    public ManagerBoosting(ManagerGroup managerGroup)
    {
        this.managerGroup = managerGroup;
        posts = managerGroup switch
        {
            ManagerGroup.Lobby => [ManagerType.Front, ManagerType.Pr, ManagerType.Enter, ManagerType.Elevator],
            ManagerGroup.Public => [ManagerType.Gold],
            _ => [ManagerType.Clean, ManagerType.Cs],
        };
        Slots = [.. posts.Select((_, slot) => new BoostSlot(() => ClickBoosting(slot), () => ClickBoostDisable(slot)))];
        Add(Slots);
    }

    /// <summary>The widget that holds a post; the floor does not matter for the front-desk team.</summary>
    public static ManagerBoosting At(ManagerType post, int floor) =>
        post < ManagerType.Clean ? Lobby.managerBoosting : Tower.listFloor[floor].managerBoosting;

    /// <summary>
    /// Gives -1 for a post outside this group; Cs in a Room widget gives 1.
    /// </summary>
    public int SlotOf(ManagerType post) => Array.IndexOf(posts, post);

    public int GetManagerIndex(int slot) => Data.PostHolder(posts[slot], floor);

    /// <summary>
    /// The argument is a slot number, not a ManagerType: 1 redraws Cs in a Room widget.
    /// </summary>
    public void RefreshBoosting(int managerType = EverySlot)
    {
        if (managerType == EverySlot)
            CheckBoosting();
        else
            DrawSlot(managerType);
    }

    /// <summary>
    /// Needs a manager at the post, since the holder's index goes straight into the list. The
    /// slot's own button is visible only in the Idle state, which an empty post never has.
    /// </summary>
    public void ClickBoosting(int managerType)
    {
        var manager = Data.managerData.listManager[GetManagerIndex(managerType)];
        (manager.boostingState, manager.strManagerBoostingPlayTime) = (BoostState.Boosting, TimeStamp.Now());
        Data.SaveManagerData();
        DrawSlot(managerType);
        Slots[managerType].bubbleBoosting.PopIn();
    }

    protected override void OnShow() => Run(StartBoosting());

    protected override void OnStart()
    {
        if (managerGroup != ManagerGroup.Public)
            return;
        if (floor == 1)
            Slots[0].PlaceTimers(-20, -60);
        else if (Data.gameData.grade == GameData.TopGrade && floor == Data.floorData.nHaveTotalFloor - 1)
            Slots[0].PlaceTimers(0, -80);
    }

    void ClickBoostDisable(int managerType) =>
        PopupManagerBoostADorGem.Open(GetManagerIndex(managerType));

    IEnumerable<Wait> StartBoosting() => Routine.Every(1, CheckBoosting).Prepend(Wait.Seconds(0.1f));

    void CheckBoosting()
    {
        for (var slot = 0; slot < Slots.Length; slot++)
            DrawSlot(slot);
    }

    void DrawSlot(int slot)
    {
        var index = GetManagerIndex(slot);
        // An empty post reads as Never, which matches none of the three controls, so Show hides
        // them all.
        var (state, left) = index == DataManager.NoManager ? (BoostState.Never, 0) : Data.ReadBoost(index);
        Slots[slot].Show(state);
        if (left > 0)
            (state == BoostState.Boosting ? Slots[slot].textPlay : Slots[slot].textWait).Text = Hub.GetTimeText(left);
    }
}
