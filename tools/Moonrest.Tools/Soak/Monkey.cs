namespace Moonrest.Tools;

/// <summary>A player without a plan, on a machine that cannot be trusted.</summary>
sealed partial class Monkey
{
    const double LongestAbsence = 400 * 24 * 60 * 60;

    readonly GameDriver game;
    readonly Random random;

    /// <summary>Each move, as many times over as it is likely.</summary>
    readonly Action[] moves;

    /// <summary>The shop's grants end all want and all adverts, so most monkeys leave them alone.</summary>
    readonly bool shops;

    public Monkey(GameDriver game, Random random)
    {
        (this.game, this.random, shops) = (game, random, random.OneIn(4));
        (int Share, Action Move)[] shares =
        [
            (480, TapControl), (90, TapRepeatedly), (50, TapTwoControls), (30, TapAnywhere), (15, HoldControl),
            (60, DragControl), (25, DragAnywhere), (25, TurnWheel), (45, PressKey), (110, Wait), (25, SeeAdvertOut),
            (15, Drum), (20, PlaySensibly), (3, PlayKeenly), (8, Minimise), (8, JumpClock), (4, Restart), (2, Draw),
        ];
        moves = [.. shares.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Share))];
    }

    public void Act(int times)
    {
        for (var i = 0; i < times; i++)
            Act();
    }

    public void Act()
    {
        random.Pick(moves)();

        // Half of the moves follow on the very next frame; the others give an animation some or all of its time.
        if (random.OneIn(2))
            game.Advance(random.Between(0, 0.6f));
        if (game.Host.QuitRequested)
            game.Restart(Absence());
    }

    /// <summary>The tutorial is not made to follow a developer who skips its missions.</summary>
    void PressKey() =>
        game.Press(random.OneIn(2) || Data.gameData.IsFirstHotel ? Key.Back : random.Pick(Enum.GetValues<Key>()));

    void Wait() => game.Advance((float)random.OnAnyScale(0.1, 8));

    void SeeAdvertOut()
    {
        if (!game.Advert.IsShown)
            TapControl();
        else if (random.OneIn(3))
            game.SkipAdvert();
        else
            game.WatchAdvert();
    }

    /// <summary>Chance alone would seldom finish a mission, and so never meet what comes after it.</summary>
    void PlaySensibly()
    {
        if (MiniGameManager.instance is { layerMain.Active: true, zombieList.Count: > 0 })
            StrikeZombies();
        else if (GameManager.instance is { cook.IsShown: true })
            Cook();
        else
            new Caretaker(game).Work(random.Between(1, 8));
    }

    void StrikeZombies()
    {
        for (var strikes = random.Next(80); strikes > 0 && MiniGameManager.instance is { bResult: false }; strikes--)
            game.StrikeRun(1, byKey: true);
    }

    void Cook()
    {
        var pot = Hub.cook.buttonCook;
        for (var rounds = random.Next(10); rounds > 0 && game.CanTap(pot); rounds--)
        {
            game.Tap(pot);
            DragFood();
            game.Advance(random.Between(0, 0.8f));
        }
    }

    void PlayKeenly()
    {
        if (Data.gameData.IsFirstHotel)
            return;
        new Caretaker(game).ReachHotelPage();
        var end = game.Stage.Time + random.Between(10, 90);
        Bot.Keen(game).PlayUntil(() => game.Stage.Time >= end, float.MaxValue);
    }

    void Minimise() => game.Minimise(Absence());

    void JumpClock() => game.ShiftClock(Absence());

    void Restart() => game.Restart(Absence(), killed: random.OneIn(2));

    /// <summary>Drawing reads every picture on show, however few the pixels.</summary>
    void Draw() => Snapshots.Of(game.Stage, shrink: 10).Dispose();

    /// <summary>From a second to over a year, and now and then backwards.</summary>
    TimeSpan Absence() => TimeSpan.FromSeconds(random.OnAnyScale(1, LongestAbsence) * (random.OneIn(4) ? -1 : 1));
}
