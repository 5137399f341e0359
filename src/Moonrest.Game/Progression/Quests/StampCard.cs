namespace Moonrest.Game;

/// <summary>The rules of the monthly card, whose grades are bought in order with the stamps that mission sets earn.</summary>
public static class StampCard
{
    public const int Grades = 30;

    const int StampsPerGrade = 10, RewardKinds = 5, GemsPerUnit = 10;
    public const long PeriodSeconds = 30 * TimeSpan.SecondsPerDay;

    /// <summary>What each round of the five kinds pays.</summary>
    static readonly int[] Units = [3, 5, 7, 10, 15, 30];

    /// <summary>The grade that is bought next.</summary>
    public static int OnOffer => Data.missionData.completeGhostGuide;

    public static bool IsComplete => OnOffer >= Grades;

    public static bool CanBuy => !IsComplete && Data.gameData.Stamps >= PriceOf(OnOffer);

    public static long SecondsLeft => PeriodSeconds - TimeStamp.SecondsSince(Data.missionData.strMonthQuestTime);

    /// <summary>The card is not renewed while this holds, so the bonus waits through any closing of the game.</summary>
    public static bool IsBonusDue => IsComplete && Data.gameData.Stamps > 0 && SecondsLeft <= 0;

    public static int PriceOf(int grade) => (grade + 1) * StampsPerGrade;

    public static RewardKind KindOf(int grade) => (RewardKind)(grade % RewardKinds);

    public static int AmountOf(int grade) => Units[grade / RewardKinds] * (KindOf(grade) == RewardKind.Gem ? GemsPerUnit : 1);

    /// <summary>Spends the stamps for the grade on offer; the caller pays its reward.</summary>
    public static void Buy()
    {
        Data.gameData.useStamp += PriceOf(OnOffer);
        Data.missionData.completeGhostGuide++;
        Data.SaveGameData();
        Data.SaveMissionData();
    }

    /// <summary>Starts a new period with a blank card. Unspent stamps carry over.</summary>
    public static void Renew()
    {
        (Data.missionData.completeGhostGuide, Data.missionData.strMonthQuestTime) = (0, TimeStamp.Now());
        Data.SaveMissionData();
    }
}
