/*
 * Enters the mini-game from the map, plays one run at most and closes it again. Do waits for
 * bPlayMinigame before it touches Fair, which relies on the manager's instance being there. If no
 * play is left or the start button does not come up, it goes straight to closing.
 */
namespace Moonrest.Tools;

/// <summary>Plays the mini-game: when a mission asks for it, and else once a visit for the gems.</summary>
sealed class VisitingFair(Hand hand) : Activity(hand)
{
    /// <summary>A little too slow for a run's bonus, as most players are.</summary>
    const float SecondsPerStrike = 0.4f;

    const float LongestPlay = 90, LongestTally = 20;

    public override float Rest => 30;

    /// <summary>
    /// Without a mission it goes when the allowance is full, or when over an hour has passed since
    /// the stored time.
    /// </summary>
    public override bool IsDue => Data.gameData.level >= OpenLevel.MiniGame
        && (Wants(MissionType.ZombiePlay) || PlayAllowance.Left == DataManager.MAX_PLAY_NUM || IsLongSincePlay);

    static bool IsLongSincePlay => TimeStamp.SecondsSince(Data.miniGameData.strAddCountTime) > TimeSpan.SecondsPerHour;

    static MiniGameManager Fair => MiniGameManager.instance!;

    public override bool Do()
    {
        var gate = Hub.world.button[(int)Destination.MiniGame];
        if (!Hand.Open(Page.Map) || !Hand.TapNext(gate) || !Hand.WaitFor(() => Data.bPlayMinigame))
            return false;
        if (PlayAllowance.Left > 0 && Hand.TapNext(Fair.layerMenu.buttonStart))
            Play();
        return Hand.TapNext(Fair.layerMenu.buttonClose);
    }

    void Play()
    {
        // The time limit ends a run that never reaches its result; 90 seconds leave room for about
        // 225 strikes.
        for (var end = Hand.Time + LongestPlay; !Fair.bResult && Hand.Time < end;)
        {
            // The tutorial's button is tried before the foremost zombie. When neither takes a tap,
            // the wait moves the game's time on, without which the loop could not end.
            if (!Hand.Tap(Fair.layerTutorial.buttonClose) && !Hand.Tap(Answer(Fair.zombieList[0]), SecondsPerStrike))
                Hand.Wait();
        }
        var result = Fair.layerResult;
        if (Hand.WaitFor(() => result.resultButton.IsShown, LongestTally))
            Hand.TapNext(result.buttonMain0.Active ? result.buttonMain0 : result.buttonMain1);
    }

    static Button Answer(Zombie zombie) =>
        zombie.zombieData.zombieType == ZombieType.ZombieFlame ? Fair.layerMain.buttonFlame : Fair.layerMain.buttonWater;
}
