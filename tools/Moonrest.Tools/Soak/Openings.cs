/*
 * Draws the saved game and the machine that a soak starts with, taking its chances from the Random
 * handed in, so the order of the draws is part of what a seed means. Any gives five of its eight
 * numbers to stages before Middle and Late, which get two each from the rest of the eight or fall
 * to the default arm. The stages start from a ready-made save and reshape it through With.
 */
namespace Moonrest.Tools;

/// <summary>The games that a soak starts from, and the machines that they are played on.</summary>
static class Openings
{
    /// <summary>
    /// Screen and adverts keep their usual values on three machines in four. Fallback and None
    /// share the remaining quarter of the adverts evenly.
    /// </summary>
    public static Setup Machine(Random random) => new()
    {
        Seed = random.Next(),
        SystemLanguage = random.Pick(ScreensCommand.Languages),
        Screen = random.OneIn(4) ? ScreensCommand.TallScreen : new Setup().Screen,
        FrameSeconds = random.Pick(1 / 60f, 1 / 30f, 1 / 15f, Stage.LongestFrame),
        Options = new()
        {
            Adverts = random.OneIn(4) ? random.Pick(AdNetwork.Fallback, AdNetwork.None) : AdNetwork.Default,
            DeveloperKeys = random.OneIn(4),
        },
    };

    /// <summary>Null is a first launch.</summary>
    public static Save? Any(Random random) => random.Next(8) switch
    {
        0 => null,
        1 => Saves.AfterIntro,
        2 => Young(random),
        3 => Stocked(Saves.ReadyToUpgrade(random.Next(GameData.TopGrade)).With(AwaitOpening), random),
        4 or 5 => Middle(random),
        _ => Late(random),
    };

    /// <summary>Within the first mission sets, with the pages and their guides still to come.</summary>
    static Save Young(Random random) =>
        Saves.AtLevel(random.Next(2, 9), rooms: random.Next(1, 5)).With(UnbuildTopRoom)
            .WithGold(random.OnAnyScale(1e3, 1e12)).WithGems(random.Next(60))
            .With(data => data.gameSubData.bFirstCheckOut = data.gameSubData.bFirstClean = true)
            .With(data => data.gameData.exp = data.GetNextLevelUpExp() - 1);

    static Save Middle(Random random) => Stocked(
        Saves.AtLevel(random.Next(8, 40), grade: random.Next(4), rooms: random.Next(2, 8)).With(UnbuildTopRoom)
            .WithGems(random.Next(300)),
        random);

    /// <summary>
    /// Upper bounds of Next are exclusive: the added 1 lets the top grade be drawn, while staff
    /// stay below SuperGrade.
    /// </summary>
    static Save Late(Random random) => Stocked(
        Saves.AtLevel(random.Next(40, 120), grade: random.Next(4, GameData.TopGrade + 1), rooms: random.Next(6, 16))
            .With(UnbuildTopRoom).WithStaff(random.Next(Manager.SuperGrade)).WithGems(random.Next(20_000))
            .WithKitchen(random.Next(8, CookData.Foods), UpTo(CookData.MostDishes, () => random.Next(8), random))
            .WithItems(UpTo(ArtifactData.Items, () => random.Next(1, ArtifactData.TopGrade + 1), random)),
        random);

    /// <summary>
    /// Draws a length from 0 to most inclusive, then calls draw once for each place, so values may
    /// repeat.
    /// </summary>
    static int[] UpTo(int most, Func<int> draw, Random random) =>
        [.. Enumerable.Range(0, random.Next(most + 1)).Select(_ => draw())];

    /// <summary>
    /// Relies on the order of listFloor, and throws when every floor is public.
    /// </summary>
    static Floor TopRoom(DataManager data) => data.floorData.listFloor.Last(floor => !floor.IsPublic);

    /// <summary>A mission set begins with a new floor, and asks for it to be opened.</summary>
    static void UnbuildTopRoom(DataManager data)
    {
        TopRoom(data).level = Floor.UnbuiltLevel;
        data.gameData.rebuild--;
    }

    /// <summary>
    /// Leaves rebuild alone, unlike UnbuildTopRoom, since the floor is closed here and not unbuilt.
    /// </summary>
    static void AwaitOpening(DataManager data) => TopRoom(data).level = Floor.ClosedLevel;

    /// <summary>Anything from too little to plenty of whatever can be spent.</summary>
    static Save Stocked(Save save, Random random) => save.With(data =>
    {
        var goods = data.gameData;
        (goods.managerCard, goods.getCoin, goods.bell, goods.red, goods.getStamp) = (Some(), Some(), Some(), Some(), Some());
        data.missionData.completeGhostGuide = random.Pick(0, StampCard.Grades - 1, StampCard.Grades);
        (data.miniGameData.havePlayNum, data.miniGameData.saveGauge) = (random.Next(3), random.Next(100));
        data.miniGameData.strAddCountTime = TimeStamp.Now();
        // Tying gold to the price keeps the spread alike at every stage: a price of 2,000 gives
        // from 2 to 2,000,000.
        data.moneyData.getGold[0] = data.GetRebuildPrice() * random.OnAnyScale(0.001, 1000);

        // The cast drops the fraction, so a draw of 0.7 gives 0 and having none is among the
        // cases.
        int Some() => (int)random.OnAnyScale(0.5, 500);
    });
}
