/*
 * Runs a kitchen visit as a loop of single moves: serving is tried before merging, and merging
 * before cooking. A move that succeeds starts the chain again, so each choice is made on the
 * plates as they then stand. The visit ends at LongestStay, when a popup comes up, or, past
 * ShortestStay, once no move is left and no plate is merging.
 */
namespace Moonrest.Tools;

/// <summary>Cooks, merges and serves orders until the cooks run out.</summary>
sealed class Cooking(Hand hand) : Activity(hand)
{
    /// <summary>Time for the first orders to come in.</summary>
    const float ShortestStay = 10;

    const float LongestStay = 45;

    public override float Rest => IsWanted ? 20 : 120;

    public override bool IsDue => Page.Kitchen.IsOpenByLevel();

    static bool IsWanted => Wants(MissionType.CookMerge, MissionType.NewFood, MissionType.Order);

    static Cook Board => Hub.cook;

    static List<DishList> Plates => [.. Board.listDish.Take(Data.cookData.maxDish)];

    public override bool Do()
    {
        if (!Hand.Open(Page.Kitchen))
            return false;
        for (var start = Hand.Time; Hand.Time - start < LongestStay && Popups.Topmost is null;)
        {
            if (Hand.Tap(Hub.bottomMenuLayer.buttonGuide) || Serve() || Merge() || CookMore())
                continue;
            if (Hand.Time - start > ShortestStay && !Plates.Exists(plate => plate.IsMerging))
                break;
            Hand.Wait();
        }
        return true;
    }

    bool Serve() => Board.listOrder.ToList().Exists(card => Hand.Tap(card.buttonClear));

    /// <summary>
    /// Busy plates and those with the last food are left out. Plates of 3, 5 and 3 give the groups
    /// [3, 3] and [5]; only the first has a pair to drag.
    /// </summary>
    bool Merge() => Plates.Where(plate => plate is { cookIndex: >= 0 and < Foods.Last, IsMerging: false })
        .GroupBy(plate => plate.cookIndex, (_, alike) => alike.ToList())
        .Any(alike => alike is [var one, var other, ..] && Hand.Drag(one, other));

    bool CookMore()
    {
        if (Data.cookData.currentFood == 0)
            return Hand.Tap(Board.buttonAD.buttonAD) && Hand.SitOutAdvert();
        if (Plates.Exists(plate => plate.cookIndex == Foods.None))
            return Hand.Tap(Board.buttonCook);
        // With every plate full, a dish is thrown out to make room, but not during a merge: then
        // it answers false and the loop waits.
        return !Plates.Exists(plate => plate.IsMerging) && Hand.Drag(LeastUseful(), Board.trash);
    }

    /// <summary>The lowest if it is no longer cooked, or if a discovery needs the grandest; else the grandest.</summary>
    static DishList LeastUseful()
    {
        var (lowest, highest) = (Plates.MinBy(plate => plate.cookIndex)!, Plates.MaxBy(plate => plate.cookIndex)!);
        // An index beyond the list of chances also gives 0, so such a food counts as stale too.
        var isStale = Foods.Chances(Chef.Level(ChefSkill.Research)).ElementAtOrDefault(lowest.cookIndex) == 0;
        return isStale || (Wants(MissionType.NewFood) && highest.cookIndex < Foods.Last) ? lowest : highest;
    }
}
