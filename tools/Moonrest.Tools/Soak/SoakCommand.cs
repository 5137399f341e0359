/*
 * Splits the wanted number of actions into games and plays each from its own seed. Run hands Play
 * to Trials.Run, which counts a thrown exception as a failure and goes on to the next seed. Play
 * builds the game and Soak drives it, checking after each action. The set of popups seen is shared
 * by all the games of a run and is reported at the end.
 */
using System.CommandLine;

namespace Moonrest.Tools;

/// <summary>Lets a monkey loose on one game after another. Each has a seed of its own, so a failure replays in seconds.</summary>
public sealed class SoakCommand
{
    const int ActionsPerGame = 1000, ActionsPerStoreCheck = 5, ActionsPerHandover = 500;

    readonly HashSet<PopupType> popupsSeen = [];
    /// <summary>
    /// Null unless the option is given; Play then lets a failure pass without a picture.
    /// </summary>
    DirectoryInfo? pictures;

    public static Command Create()
    {
        var seed = Trials.Seed();
        var actions = Trials.Number("--actions", 20_000, $"How many actions; every {ActionsPerGame} start another game.");
        var pictures = new Option<DirectoryInfo>("--pictures") { Description = "A folder for a screenshot of each failure." };
        var command = new Command("soak", "Play at random, and check that nothing breaks.") { seed, actions, pictures };
        command.SetAction(given =>
            new SoakCommand { pictures = given.GetValue(pictures) }.Run(given.GetValue(seed), given.GetValue(actions)));
        return command;
    }

    int Run(int firstSeed, int actions)
    {
        // Rounds up, so 2,500 actions make three games, the last with 500.
        var games = (actions + ActionsPerGame - 1) / ActionsPerGame;
        var failures = Trials.Run(firstSeed, games, seed => Play(seed, Share(seed)),
            seed => $"soak --seed {seed} --actions {Share(seed)}");
        var unseen = Enum.GetValues<PopupType>().Except(popupsSeen).Select(type => $"{type}").DefaultIfEmpty("none");
        Console.WriteLine($"{actions} actions in {games} games: {failures} failed.");
        Console.WriteLine($"Popups never opened: {string.Join(", ", unseen)}.");
        return failures == 0 ? 0 : 1;

        // With 2,500 actions from seed 1, seed 3 gets 2,500 - 2 * 1,000 = 500. The replay command
        // passes this share on, so the game stops at the same action.
        int Share(int seed) => Math.Min(ActionsPerGame, actions - (seed - firstSeed) * ActionsPerGame);
    }

    void Play(int seed, int actions)
    {
        // The opening, the machine and the monkey draw from this one generator in turn; an extra
        // draw anywhere changes all that follows it.
        var random = new Random(seed);
        using var game = GameDriver.StartAtTitle(Openings.Any(random), Openings.Machine(random));
        try
        {
            Soak(game, random, actions);
        }
        catch when (pictures is not null)
        {
            // The game is declared outside the try, so it is not yet disposed here and its stage
            // can still be drawn.
            using var screen = Snapshots.Of(game.Stage);
            screen.Save(Path.Combine(pictures.FullName, $"{seed}.png"));
            throw;
        }
    }

    void Soak(GameDriver game, Random random, int actions)
    {
        var (monkey, caretaker) = (new Monkey(game, random), new Caretaker(game));
        for (var i = 0; i < actions; i++)
        {
            monkey.Act();
            Invariants.Check(game);
            popupsSeen.UnionWith(PopupLayer.instance?.listShowPopupType ?? []);
            // Runs after the first action, the sixth and so on.
            if (i % ActionsPerStoreCheck == 0)
                Invariants.CheckStore(game);
            if (random.OneIn(ActionsPerHandover))
                caretaker.ReachHotelPage();
        }

        // Half of the games must also go on from nothing but what was saved.
        if (random.OneIn(2))
            game.Restart(killed: true);
        caretaker.ReachHotelPage();
        caretaker.Earn();
    }
}
