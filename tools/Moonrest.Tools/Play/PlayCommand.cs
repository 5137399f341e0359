/*
 * Lets a bot play a new game from the command line. The action starts the game from the seed,
 * hands it to a Career that writes to the console, and turns the answer of PlayTo into the exit
 * code: 0 for true, 1 for false.
 */
using System.CommandLine;

namespace Moonrest.Tools;

static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game's luck.", DefaultValueFactory = _ => 1 };
        var grade = new Option<int>("--until-grade")
        {
            Description = "The hotel grade at which to stop.",
            DefaultValueFactory = _ => GameData.TopGrade,
        };
        // The parser turns down 0 or a grade above the top one, so no game starts for them.
        grade.AcceptOnlyFromAmong([.. Enumerable.Range(1, GameData.TopGrade).Select(each => $"{each}")]);
        var command = new Command("play", "Let a bot play a new game, and print how far it gets when.") { seed, grade };
        command.SetAction(result =>
        {
            using var game = GameDriver.Start(setup: new() { Seed = result.GetValue(seed), FrameSeconds = Stage.LongestFrame });
            return new Career(game, Console.Out).PlayTo(result.GetValue(grade)) ? 0 : 1;
        });
        return command;
    }
}
