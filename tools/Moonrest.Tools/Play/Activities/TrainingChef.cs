namespace Moonrest.Tools;

/// <summary>Collects the gems for new foods, and spends gems on the chef's skills and on plates.</summary>
sealed class TrainingChef(Hand hand) : Activity(hand)
{
    const int PlatesWanted = 8;

    /// <summary>The other skills are kept at one level for so many of research.</summary>
    const int ResearchPerLevel = 3;

    /// <summary>A mission calls for research when its food is this far above the research level.</summary>
    const int LongClimb = 2;

    public override float Rest => 3;

    public override bool IsDue => Page.Kitchen.IsOpenByLevel() && !Kitchen.bFirstCook
        && (Hub.CheckNewFood() || NextSkill is not null || CanBuyPlate);

    static CookData Kitchen => Data.cookData;

    static int Research => Chef.Level(ChefSkill.Research);

    static bool CanBuyPlate => Kitchen.maxDish < PlatesWanted && Data.GetPlusDishPrice() <= SpareGems;

    static bool MustResearch => Wants(MissionType.NewFood) && Kitchen.missionGoalIndex - Research >= LongClimb;

    static FridgeList NewFood => Popups.Get<PopupFridge>().listCook.Where((_, food) => Foods.HasReward(food)).First();

    static ChefSkill? NextSkill => Enum.GetValues<ChefSkill>().Where(IsWorthTraining).Cast<ChefSkill?>().FirstOrDefault();

    public override bool Do()
    {
        if (!Hand.Open(Page.Kitchen))
            return false;
        if (Hub.CheckNewFood())
            return Hand.Tap(Hub.cook.buttonFridge) && Hand.Tap(NewFood);
        return NextSkill is { } skill
            ? Hand.Tap(Hub.cook.buttonChef) && Hand.TapNext(Popups.Get<PopupChef>().rows[(int)skill].button)
            : Hand.Tap(Hub.cook.listDish[Kitchen.maxDish].buttonPlus) && ConfirmPurchase();
    }

    static bool IsWorthTraining(ChefSkill skill)
    {
        var (level, price) = (Chef.Level(skill), DataLoader.GetIntValue("ChefUpgrade", Chef.Level(skill)));
        return skill == ChefSkill.Research
            ? level < Chef.TopLevel && level <= Kitchen.openFoodIndex && price <= (MustResearch ? Data.GemTotal() : SpareGems)
            : level <= Research / ResearchPerLevel && price <= SpareGems;
    }
}
