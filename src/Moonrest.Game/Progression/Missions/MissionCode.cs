namespace Moonrest.Game;

/// <summary>
/// A mission as one number, the form in which the balance table lists them: kind and goal as KKGG (601 opens one floor),
/// or kind, floor and goal as KKKFFGGG (10102025 raises floor 2 to level 25).
/// </summary>
public static class MissionCode
{
    const int GoalSpan = 100, FloorGoalSpan = 1000, FloorSpan = 100, LargestShortCode = 9999;

    /// <summary>A goal stops at 99, where it would spill into the kind.</summary>
    public static int Of(MissionType type, int goal) => (int)type * GoalSpan + Math.Min(goal, GoalSpan - 1);

    public static int Of(MissionType type, int floor, int goal) =>
        ((int)type * FloorSpan + floor) * FloorGoalSpan + Math.Min(goal, FloorGoalSpan - 1);

    public static MissionClass Decode(int code)
    {
        if (code > LargestShortCode)
        {
            var (kind, floor) = Math.DivRem(code / FloorGoalSpan, FloorSpan);
            return new() { type = (MissionType)kind, missionIndex = floor, maxNum = code % FloorGoalSpan };
        }
        var type = (MissionType)(code / GoalSpan);
        var ghostKind = type == MissionType.GhostEnter ? Data.ghostData.openGhostNum : 0;
        return new() { type = type, missionIndex = ghostKind, maxNum = code % GoalSpan };
    }
}
