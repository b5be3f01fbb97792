/*
 * Turns a line of text into an action on the GameRig, and the outcome into a line of JSON. Answer
 * splits off the command's name, Run picks the action, and JsonValues converts what it gives.
 * Point finds the places that commands aim at, with MemberPath for targets that are paths into the
 * game's objects. An exception becomes an answer with "ok" false, and HasFailed stays true from
 * then on.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tavi.Workbench.Drive;

/// <summary>Carries out the commands of "drive" and words their answers. docs/workbench.md gives the protocol.</summary>
internal sealed partial class Driver(GameRig game)
{
    private readonly JsonValues json = new(game);

    public bool HasFailed { get; private set; }

    public string Answer(string line)
    {
        try
        {
            var (command, rest) = Split(line);
            // The conversion belongs inside the try: Run hands back lazy sequences for "targets"
            // and "texts", so their work, and its failures, come as From goes through them.
            return new JsonObject { ["ok"] = true, ["value"] = json.From(Run(command, rest)) }.ToJsonString();
        }
        catch (Exception exception)
        {
            HasFailed = true;
            // Reflection wraps what a called member throws; the base exception has the message
            // that matters.
            return new JsonObject { ["ok"] = false, ["error"] = exception.GetBaseException().Message }.ToJsonString();
        }
    }

    /// <summary>
    /// Cuts at the first space: "wheel 3 120,340" gives "wheel" and "3 120,340", which Run splits
    /// again. With no space, the second part is empty.
    /// </summary>
    private static (string First, string Others) Split(string text) =>
        text.Split(' ', 2) is [var first, var rest] ? (first, rest) : (text, "");

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static double Seconds(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static object? Do(Action action)
    {
        action();
        return null;
    }

    [GeneratedRegex(@"^(-?[\d.]+)\s*,\s*(-?[\d.]+)$")]
    private static partial Regex PointForm();

    private object? Run(string command, string rest)
    {
        var argument = rest.Trim();
        if (command is not ("get" or "set"))
        {
            // World is read here and its value dropped. "get" and "set" leave it alone, so a
            // script can store settings before the world is first asked for.
            _ = game.World;
        }

        // "type" takes the untrimmed rest, since its spaces are text; the other commands that take
        // something use the trimmed argument.
        return command switch
        {
            "wait" => Do(() => game.Wait(Seconds(argument))),
            "tap" => Do(() => game.Tap(Point(argument, game.Reach))),
            "press" => Do(() => game.Press(Point(argument, game.PointOf))),
            "move" => Do(() => game.Move(Point(argument, game.PointOf))),
            "release" => Do(game.Release),
            "wheel" => Do(() => game.Wheel(Point(Split(argument).Others, game.PointOf), Number(Split(argument).First))),
            "back" => Do(game.Back),
            "type" => Do(() => game.Type(rest.Replace(@"\b", "\b").Replace(@"\n", "\n"))),
            "tilt" => Do(() => game.Tilt(Number(argument))),
            "away" => Do(() => game.Away(Seconds(argument))),
            "restart" => Do(() => game.Restart(argument.Length > 0 ? Seconds(argument) : 0)),
            "scene" => game.Scene,
            "load" => Do(() => game.Load(int.Parse(argument, CultureInfo.InvariantCulture))),
            "get" => game.Settings.Get(argument),
            "set" => Do(() => Store(Split(argument))),
            "read" => new MemberPath(game, argument).Read(),
            "write" => Do(() => new MemberPath(game, Split(argument).First).Write(Split(argument).Others)),
            "call" => new MemberPath(game, Split(argument).First).Call(Split(argument).Others),
            "targets" => game.Targets()
                .Select(target => new JsonObject { ["name"] = target.Name, ["screen"] = json.From(game.PointOf(target)) }),
            "texts" => game.Labels().Select(Describe),
            "sounds" => game.Sounds.Take(),
            "calls" => game.Calls.Take().Select(call => call.Arguments.Prepend(call.Method)),
            "desktop" => game.Desktop.Effects.Take(),
            "errors" => game.Log.Errors.Take(),
            "shot" => Do(() => game.Shot(argument)),
            _ => throw new RigException($"There is no command '{command}'."),
        };
    }

    private JsonObject Describe(Label label)
    {
        var box = game.BoxOf(label);
        return new JsonObject { ["text"] = label.Text, ["box"] = json.From(new[] { box.Min.X, box.Min.Y, box.Max.X, box.Max.Y }) };
    }

    private Vector2 Point(string target, Func<SceneObject, Vector2> locate)
    {
        // Coordinates such as "120, 340" are taken as they stand, without calling locate.
        if (PointForm().Match(target) is { Success: true } point)
        {
            return new Vector2(Number(point.Groups[1].Value), Number(point.Groups[2].Value));
        }

        // A name that the game shows wins even if it holds a dot; otherwise a dot marks a member
        // path. A component stands for its object.
        var found = game.Shows(target) || !target.Contains('.') ? game.Find(target) : new MemberPath(game, target).Read();
        return locate(found as SceneObject ?? (found as Component)?.Object ?? throw new RigException($"'{target}' is no scene object."));
    }

    /// <summary>
    /// The form of the JSON picks the type that is stored: 1 is an integer, 1.0 a float, as is a
    /// whole number too big for 32 bits, and null deletes the key. True, false, arrays and objects
    /// make TryGetInt32 throw.
    /// </summary>
    private void Store((string Key, string Json) setting)
    {
        var value = JsonDocument.Parse(setting.Json).RootElement;
        if (value.ValueKind == JsonValueKind.Null)
        {
            game.Settings.Delete(setting.Key);
        }
        else if (value.ValueKind == JsonValueKind.String)
        {
            game.Settings.SetString(setting.Key, value.GetString()!);
        }
        else if (value.TryGetInt32(out var integer))
        {
            game.Settings.SetInt(setting.Key, integer);
        }
        else
        {
            game.Settings.SetFloat(setting.Key, value.GetSingle());
        }
    }
}
