/*
 * Makes at most one move in the lab each time: it starts the first item that can be made, or else
 * rolls for the lowest-graded one worth it. If an item is finished and there is nothing to make or
 * roll, Do only opens the lab and answers true.
 */
namespace Moonrest.Tools;

/// <summary>Makes every item that the lab offers, and rolls for the one of the lowest grade.</summary>
sealed class Crafting(Hand hand) : Activity(hand)
{
    /// <summary>A roll can lower a grade, so one this high is left alone unless a mission insists.</summary>
    const int GoodGrade = 7;

    public override float Rest => 10;

    public override bool IsDue => Page.Lab.IsOpenByLevel()
        && (Items.Any(IsFinished) || Items.Any(CanMake) || NextToRoll is not null);

    public static bool CanRoll =>
        Data.gameData.Coins >= ItemUpgrade.CoinPrice || IsAdvertReady(Data.artifactData.strUpgradeADTime);

    static IEnumerable<int> Items => Enumerable.Range(0, ArtifactData.Items);

    static PopupItemInfo Info => Popups.Get<PopupItemInfo>();

    /// <summary>
    /// The cast makes an empty result null; without it the default would be 0, which is a valid
    /// item. Among equal grades the lower index wins.
    /// </summary>
    static int? NextToRoll => Items.Where(IsWorthRolling).OrderBy(Grade).Cast<int?>().FirstOrDefault();

    public override bool Do()
    {
        if (!Hand.Open(Page.Lab))
            return false;
        if (Items.Where(CanMake).ToList() is [var unmade, ..])
            return Show(unmade) && Hand.TapNext(Info.buttonMake);
        if (NextToRoll is not { } item || !Show(item))
            return true;
        return Hand.Offers(Info.buttonADCoin.buttonAD) ? Hand.Watch(Info.buttonADCoin.buttonAD) : Hand.TapNext(Info.buttonCoin);
    }

    static int Grade(int item) => Data.artifactData.grade[item];

    static bool CanMake(int item) => Grade(item) == ArtifactData.NotMade && Data.gameData.level >= ItemMaking.OpenLevel(item);

    static bool IsFinished(int item) => ItemMaking.IsUnderWay(item) && ItemMaking.SecondsLeft(item) == 0;

    /// <summary>
    /// Without a mission, at least two items must have been made: grades 3 and 7 let only the 3 be
    /// rolled, and a lone 3 is left as it is.
    /// </summary>
    static bool IsWorthRolling(int item) => Grade(item) > 0 && CanRoll
        && (Wants(MissionType.ItemUpgrade) || (Grade(item) < GoodGrade && Items.Count(each => Grade(each) > 0) > 1));

    bool Show(int item) => Hand.Tap(Hub.creative.listArtifact[item].buttonOn);
}
