namespace Moonrest.Game;

// The mix of single and double precision is deliberate: every price is rounded level by level, so a last digit matters.
public sealed partial class DataManager
{
    // The public growth is read in single precision and widened, the room growth in double.
    static double PublicPriceGrowth => DataLoader.GetFloatValue("PublicPriceGrowth", 0);
    static double RoomPriceGrowth => DataLoader.GetDoubleValue("RoomPriceGrowth", 0);
    static float PublicReliefPerGrade => DataLoader.GetFloatValue("PublicPriceReliefPerGrade", 0);
    static float RoomReliefPerGrade => DataLoader.GetFloatValue("RoomPriceReliefPerGrade", 0);
    static float DiscountPerItemGrade => DataLoader.GetFloatValue("LevelUpDiscountPerItemGrade", 0);
    static float BaseDiscount => DataLoader.GetFloatValue("LevelUpDiscountBase", 0);
    const int LevelsPerRank = 25, FirstPublicRankGoal = 10;

    /// <summary>The price of raising a floor from <paramref name="level"/> to the next.</summary>
    public double GetFloorLevelUpPriceUnit(int floor, int level)
    {
        var record = floorData.listFloor[floor];
        var growth = record.IsPublic ? PublicPriceGrowth : RoomPriceGrowth;
        var relief = gameData.grade * (record.IsPublic ? PublicReliefPerGrade : RoomReliefPerGrade);
        var price = FirstLevelPrice(record);
        for (var reached = 1; reached < level; reached++)
            price = Math.Round(price * growth + relief);

        // Not ItemEffect / 100, which can differ from this sum in the last digit.
        var itemGrade = ItemGrade(Item.LevelUpDiscount);
        var discount = itemGrade > 0 ? DiscountPerItemGrade * itemGrade + BaseDiscount : 0;
        return price * (1 - discount);
    }

    /// <summary>The price of <paramref name="level"/> more levels, by default from the floor's own.</summary>
    public double GetFloorLevelUpPrice(int floor, int level, int start = -1)
    {
        var first = start == -1 ? floorData.listFloor[floor].level : start;
        var price = 0.0;
        for (var i = 0; i < level; i++)
            price += GetFloorLevelUpPriceUnit(floor, first + i);
        return price;
    }

    public bool CanFloorLevelUp(int floor, int level) => GetFloorLevelUpPrice(floor, level) <= GoldTotal();

    /// <summary>The level at which a floor of this type leaves the rank <c>index - before</c>.</summary>
    public int GetFloorRankUpGoalLevel(int type, int index, int before = 0)
    {
        var rank = index - before;
        if (type >= Floor.FirstRoomType || rank == 0)
            return LevelsPerRank * rank;
        return rank == 1 ? FirstPublicRankGoal : LevelsPerRank * (rank - 1);
    }

    /// <summary>The highest level that the gold buys in the chosen mode: one level up, or as far as the next rank goal.</summary>
    public int GetFloorRankUpLevel(int floor)
    {
        var record = floorData.listFloor[floor];
        var limit = floorData.BuysSingleLevels ? record.level + 1 : GetFloorRankUpGoalLevel(record.type, record.rankUpIndex);
        var level = record.level;
        for (var price = 0.0; level < limit; level++)
        {
            price += GetFloorLevelUpPriceUnit(floor, level);
            if (price > GoldTotal())
                break;
        }
        return level;
    }

    double FirstLevelPrice(Floor floor)
    {
        const int SteepRooms = 2;
        var price = GradeGoldRate[gameData.grade];
        var steps = floor.IsPublic ? floor.type + 1 : floor.typeNum;
        for (var step = 0; step < steps; step++)
            price *= floor.IsPublic || step < SteepRooms ? 100 : 10;
        return price;
    }
}
