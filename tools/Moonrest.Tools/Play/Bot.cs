namespace Moonrest.Tools;

/// <summary>A player who follows the missions by doing, again and again, the most urgent of its activities.</summary>
public sealed class Bot
{
    readonly GameDriver game;
    readonly Hand hand;
    readonly Activity[] activities;
    readonly Dictionary<Activity, DateTimeOffset> restsUntil = [];

    Bot(GameDriver game, Func<Hand, Activity[]> mostUrgentFirst)
    {
        (this.game, hand) = (game, new(game));
        activities = mostUrgentFirst(hand);
    }

    /// <summary>Takes every gift and advert, and plays every page.</summary>
    public static Bot Keen(GameDriver game) => new(game, hand =>
    [
        new Tidying(hand), new Claiming(hand), new Upgrading(hand), new Building(hand), new Levelling(hand),
        new TakingGifts(hand), new Questing(hand), new Shopping(hand), new Staffing(hand), new TakingBonuses(hand),
        new Crafting(hand), new TrainingChef(hand), new Cooking(hand), new VisitingFair(hand),
        new Housekeeping(hand), new ServingGuests(hand),
    ]);

    /// <summary>Keeps to the hotel and its staff, and buys only the levels that are asked for.</summary>
    public static Bot Frugal(GameDriver game) => new(game, hand =>
    [
        new Tidying(hand), new Claiming(hand), new Building(hand), new Levelling(hand, cheapShare: 0), new Staffing(hand),
        new Housekeeping(hand), new ServingGuests(hand),
    ]);

    /// <summary>Plays until the condition holds, which it asks between activities. It throws when the time is up.</summary>
    public void PlayUntil(Func<bool> done, float mostSeconds = 300)
    {
        for (var end = hand.Time + mostSeconds; !done(); Step(done))
        {
            if (hand.Time > end)
                throw new TimeoutException($"Stuck at {TutorialPlayer.Whereabouts}.");
        }
    }

    void Step(Func<bool> done)
    {
        if (game.Stage.ActiveScene is IntroScene)
            SkipIntro();
        else if (!Tutorial.GetEndTutorial())
            new TutorialPlayer(game).PlayUntil(() => done() || Tutorial.GetEndTutorial());
        else if (!activities.Any(TryToDo))
            hand.Wait();
    }

    bool TryToDo(Activity activity)
    {
        if (restsUntil.GetValueOrDefault(activity) > game.Clock.GetUtcNow() || !activity.IsDue)
            return false;
        var gotDone = activity.Do();
        restsUntil[activity] = game.Clock.GetUtcNow().AddSeconds(activity.Rest);
        return gotDone;
    }

    void SkipIntro()
    {
        game.TapText(Text("Skip"));
        game.AdvanceUntil(() => game.Stage.ActiveScene is MainScene);
    }
}
