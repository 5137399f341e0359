namespace Moonrest.Tools;

/// <summary>Buys the floor levels that a mission or a locked room waits for, and any others that have become cheap.</summary>
/// <param name="hand">What it acts through.</param>
/// <param name="cheapShare">The share of the gold that counts as cheap.</param>
sealed class Levelling(Hand hand, double cheapShare = 0.05) : Activity(hand)
{
    public override float Rest => 0.5f;

    public override bool IsDue => Next is not null;

    /// <summary>A new floor multiplies every income by four, so it comes before any level.</summary>
    static bool IsSaving => Tower.listFloor.Exists(view => view is Room { site: { IsCountingDown: false, IsReady: false } });

    RoomCommon? Next => Tower.listFloor.Find(view =>
        Hand.Offers(view.buttons.buttonLevel) && (IsCheap(view) || (!IsSaving && IsWaitedFor(view.index))));

    public override bool Do() => TapInHotel(Next?.buttons.buttonLevel);

    bool IsCheap(RoomCommon view) =>
        Data.GetFloorLevelUpPrice(view.index, view.buttons.addLevel) < Data.GoldTotal() * cheapShare;

    static bool IsWaitedFor(int floor) => Tower.listFloor.ElementAtOrDefault(floor + 1) is Room { stateOpen: OpenState.Locked }
        || OpenMissions.Any(mission => mission.IsLevelUp && mission.missionIndex == floor && mission.currentNum < mission.maxNum);
}
