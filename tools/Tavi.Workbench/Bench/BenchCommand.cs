/*
 * Builds the "bench" command, which times scenes and prints the figures as a table or as JSON. Its
 * action goes one of two ways: memory alone, or Measure followed by Print. Measure opens one
 * window if it can, lends it to a SceneBench per scene, and gathers the results in a BenchReport,
 * whose Table words them.
 */
using System.CommandLine;
using System.Text.Json;
using Tavi.Scenes;

namespace Tavi.Workbench.Bench;

internal static class BenchCommand
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints the figures for programs." };
        var only = new Option<string[]>("--scene")
        {
            Description = "Measures only the scenes of these names, and not memory.",
            AllowMultipleArgumentsPerToken = true,
        };
        var memory = new Option<bool>("--memory") { Description = "Measures only memory over scene changes, in a process that does nothing else." };
        var command = new Command("bench", "Measures every scene in play; with a display, also in the real window.") { json, only, memory };
        command.SetAction(given =>
        {
            if (given.GetValue(memory))
            {
                Console.WriteLine(BenchReport.MemoryLine(MemoryBench.Measure()));
                return;
            }

            Print(Measure(given.GetValue(only) ?? []), given.GetValue(json));
        });
        return command;
    }

    private static BenchReport Measure(string[] only)
    {
        using var window = TryOpenWindow();
        var onePicture = new SceneBench(StressScene.OnePicture).Measure(window);
        // Names must match exactly, case included; one that matches nothing is passed over without
        // an error. The query is lazy and runs when the report's list is built.
        var chosen = SceneList.All.Append(StressScene.Busy).Where(scene => only.Length == 0 || only.Contains(scene.Name));
        var scenes = chosen.Select(scene => new SceneBench(scene).Measure(window));
        // Arguments are evaluated in order, so the scenes have been played before the memory
        // rounds begin.
        return new BenchReport(onePicture.DrawMs, onePicture.WindowDrawMs, window?.DrawnBy, [.. scenes], only.Length == 0 ? MemoryBench.Measure() : []);
    }

    private static GameWindow? TryOpenWindow()
    {
        try
        {
            return new GameWindow(WorldOptions.DefaultWidth, WorldOptions.DefaultHeight, new RecordingLog());
        }
        catch (StartUpException)
        {
            // A null window makes SceneBench leave the window's figures null, so the rest can be
            // measured without a display.
            return null;
        }
    }

    private static void Print(BenchReport report, bool asJson) =>
        Console.WriteLine(asJson ? JsonSerializer.Serialize(report, Json) : string.Join(Environment.NewLine, report.Table()));
}
