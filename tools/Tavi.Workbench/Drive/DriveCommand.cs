/*
 * Builds the "drive" command, which plays the game from a script file or standard input. The
 * action checks the size, gathers the options into a RigOptions and hands them to Run. Run feeds
 * the lines in order to one Driver on one GameRig, so a command acts on the state that earlier
 * ones left, and is answered with one line of JSON.
 */
using System.CommandLine;
using System.Text;

namespace Tavi.Workbench.Drive;

internal static class DriveCommand
{
    public static Command Create()
    {
        var defaults = new RigOptions();
        var data = new Option<string>("--data") { Description = "The data folder; by default a fresh temporary one." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => defaults.Seed };
        var size = new Option<string>("--size") { Description = "WxH", DefaultValueFactory = _ => $"{defaults.Width}x{defaults.Height}" };
        var clock = new Option<DateTimeOffset>("--clock") { Description = "The time.", DefaultValueFactory = _ => defaults.StartTime };
        var script = new Argument<FileInfo?>("script") { Description = "By default, standard input.", Arity = ArgumentArity.ZeroOrOne };
        var command = new Command("drive", "Plays the game, one command a line.") { data, seed, size, clock, script };
        command.SetAction(given =>
        {
            if (!ScreenShape.TryParse(given.GetValue(size)!, out var width, out var height))
            {
                Console.Error.WriteLine(ScreenShape.SizeRule);
                return 1;
            }

            var options = new RigOptions
            {
                DataFolder = given.GetValue(data),
                Seed = given.GetValue(seed),
                StartTime = given.GetValue(clock),
                Width = width,
                Height = height,
                FailsOnError = false,
            };
            using var input = new StreamReader(given.GetValue(script)?.OpenRead() ?? Console.OpenStandardInput(), Encoding.UTF8);
            return Run(options, input);
        });
        return command;
    }

    private static int Run(RigOptions options, TextReader input)
    {
        using var game = new GameRig(options);
        var driver = new Driver(game);
        // The end is not trimmed, because spaces there may belong to the text of a "type" command.
        while (input.ReadLine()?.TrimStart() is { } line)
        {
            // Blank lines and lines that begin with # get no answer, so answers cannot be paired
            // with lines by counting.
            if (line.Length > 0 && !line.StartsWith('#'))
            {
                Console.WriteLine(driver.Answer(line));
            }
        }

        // The game quits before the log is read, so that errors logged while quitting are printed
        // as well.
        game.Quit();
        foreach (var error in game.Log.Errors.Take())
        {
            Console.Error.WriteLine(error);
        }

        // A failed command does not stop the script; it shows in the exit code.
        return driver.HasFailed || game.Log.HasEverFailed ? 1 : 0;
    }
}
