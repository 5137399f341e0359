/*
 * Runs one trial per seed: play a game, write its store to a scratch folder, damage the file, open
 * it and play on. Try leads each trial and throws when a check fails, while Create collects the
 * outcomes and prints them. One Random, built from the seed, passes through all the steps, so an
 * added or moved draw changes what a known seed does.
 */
using System.CommandLine;
using Moonrest.Desktop;

namespace Moonrest.Tools;

/// <summary>Damages the saves of played games, opens them as the program does, and plays on whatever comes out.</summary>
public static class DamageCommand
{
    const int ActionsBefore = 60, ActionsAfter = 200;

    public static Command Create()
    {
        var (seed, stores) = (Trials.Seed(), Trials.Number("--stores", 1000, "How many saves to damage."));
        var harm = new Option<Harm?>("--harm") { Description = "Do this kind of damage only." };
        var command = new Command("damage", "Damage saves, and check that each still leads to a game.") { seed, stores, harm };
        command.SetAction(given =>
        {
            var only = given.GetValue(harm);
            var outcomes = new List<(Harm Harm, SaveRecovery Recovery)>();
            // Try throws before Add when a trial fails, so outcomes holds only trials that passed.
            // The last argument gives the command that repeats a single trial.
            var failures = Trials.Run(given.GetValue(seed), given.GetValue(stores),
                each => Trials.InScratchFolder(folder => outcomes.Add(Try(folder, new(each), only))),
                each => $"damage --seed {each} --stores 1{(only is null ? "" : $" --harm {only}")}");
            Console.WriteLine($"{given.GetValue(stores)} damaged saves: {failures} failed.");
            foreach (var (outcome, count) in outcomes.Order().CountBy(outcome => outcome))
                Console.WriteLine($"{count,6} {outcome.Harm}, recovery: {outcome.Recovery}");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    static (Harm, SaveRecovery) Try(string folder, Random random, Harm? only)
    {
        var (path, sound) = (Path.Combine(folder, SaveFile.FileName), PlayedStore(random));
        SaveFolders.Write(folder, sound);
        // A given harm skips the draw and so shifts all later ones, which is why the repeat
        // command must carry --harm too. One trial in five goes without the copy.
        var (harm, hasCopy) = (only ?? random.Pick(Enum.GetValues<Harm>()), !random.OneIn(5));
        if (!hasCopy)
            File.Delete(Path.Combine(folder, SaveFile.CopyName));
        var what = new Vandal(path, sound, random).Inflict(harm);
        try
        {
            // Read before Open, which may replace the file, so that the kept file can be compared
            // with these bytes.
            var damaged = File.ReadAllBytes(path);
            var (store, recovery) = SaveFolders.Open(folder);
            // Relies on the order of Harm: kinds from LostMember on must be noticed, while lower
            // ones may open without recovery.
            Trials.Require(harm < Harm.LostMember || recovery != SaveRecovery.None, "A record that lacks a member passed.");
            if (recovery != SaveRecovery.None)
            {
                var kept = Directory.GetFiles(folder, "save.damaged-*.db").Select(File.ReadAllBytes);
                Trials.Require(kept.Any(damaged.SequenceEqual), "The damaged file was not kept as it was.");
                // Compares key and value pairs. Each sound pair must be back, but extra ones are
                // allowed.
                Trials.Require(!hasCopy || !sound.Except(store).Any(), "The copy was not restored.");
            }
            PlayOn(store, recovery, random);
            return (harm, recovery);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"{harm} in {what}: {failure.Message}", failure);
        }
    }

    static Dictionary<string, string> PlayedStore(Random random)
    {
        using var game = GameDriver.Start(Openings.Any(random), Openings.Machine(random));
        new Monkey(game, random).Act(ActionsBefore);
        game.Stage.Quit();
        return game.Store.Committed;
    }

    /// <summary>A wild number that breaks nothing is left to the player, even where it is too long for its label.</summary>
    static void PlayOn(Dictionary<string, string> store, SaveRecovery recovery, Random random)
    {
        var setup = Openings.Machine(random) with { Overlooks = problem => problem.Contains("does not fit") };
        using var game = GameDriver.StartOn(store, setup with { Options = new() { SaveRecovery = recovery } });
        // The recovery is meant for the first start only, so the plain setup takes its place once
        // the game runs.
        game.Setup = setup;
        new Monkey(game, random).Act(ActionsAfter);
        // Throws if the hotel page is not reached in time, which fails the trial.
        new Caretaker(game).ReachHotelPage();
        SaveCheck.Verify(game.Store.Committed);
    }
}
