/*
 * Builds managers without adding them to the saved list, which is left to the caller. Draw picks a
 * grade by weight, and the grade then steers the number of guests and the range of the stat. Super
 * uses fixed values instead.
 */
namespace Moonrest.Game;

/// <summary>Where managers come from: the random draw and the four fixed super managers.</summary>
public static class Recruiting
{
    const int Grades = 4;

    /// <summary>The most guests that a desk manager serves at a time, as every super manager does.</summary>
    public const int MostGuests = 3;

    static readonly float[] SuperStats = [8, 17, 9, 8];

    public static Manager Draw(ManagerType type)
    {
        var grade = Pick("ManagerGrade", Grades);
        if (Data.initFirstNum == DataManager.PlainCastSeed)
            grade = 1;
        // Drawn before pvMode can raise the grade, so the guests follow the earlier grade while
        // the stat follows the final one. The 1 turns a pick of 0 into one guest.
        var ghost = Pick($"ManagerGhost_{grade}", MostGuests) + 1;
        var portrait = Dice.Int(0, ManagerData.Portraits);
        if (Data.pvMode > 0)
            grade = Grades - 1;
        return new()
        {
            type = type,
            index = Data.managerData.listManager.Count == 0 ? 0 : portrait,
            grade = grade,
            stats = DrawStat(type, grade),
            ghost = ghost,
        };
    }

    /// <summary>
    /// Takes desk kinds only, as SuperStats has four entries and a higher type would throw.
    /// </summary>
    public static Manager Super(ManagerType type) => new()
    {
        type = type,
        index = Manager.FirstSuperIndex + (int)type,
        grade = Manager.SuperGrade,
        stats = SuperStats[(int)type],
        ghost = MostGuests,
        boostingState = BoostState.Never,
    };

    /// <summary>Despite their names, the first key of each pair holds the lower bound.</summary>
    public static float DrawStat(ManagerType type, int grade)
    {
        return type switch
        {
            ManagerType.Front => InSteps("FrontMax", "FrontMin"),
            ManagerType.Pr => Dice.Float(Hundredths("InformMax"), Hundredths("InformMin") + 1) / 100,
            ManagerType.Enter => InSteps("ReceptMin", "ReceptMax"),
            ManagerType.Elevator => InSteps("ElevatorMax", "ElevatorMin"),
            ManagerType.Clean => InSteps("CleanMax", "CleanMin"),
            ManagerType.Gold => InSteps("PickupMin", "PickupMax", perSecond: 10),
            _ => InSteps("RespondMax", "RespondMin"),
        };

        // Only Pr uses this. Its roll is not put into steps, so StatLine rounds it for display.
        float Hundredths(string key) => DataLoader.GetFloatValue(key, grade) * 100;

        // Rolls a whole number and divides it, giving steps of 1/perSecond. Bounds of 2 and 4 at
        // 10 become Dice.Int(20, 41), and a roll of 27 gives 2.7. The cast keeps the fraction.
        float InSteps(string low, string high, int perSecond = 100) =>
            Dice.Int(DataLoader.GetIntValue(low, grade) * perSecond, DataLoader.GetIntValue(high, grade) * perSecond + 1)
            / (float)perSecond;
    }

    static int Pick(string weights, int count) =>
        Data.SelectRandomData(Dice.Float(0, 1), DataLoader.GetFloatValueTotal(weights, count));
}
