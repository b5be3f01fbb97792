/*
 * Converts values both ways for Driver and MemberPath: To makes an argument or a new member value
 * of a given type, and From makes an answer. From calls itself for lists and fields, and gives
 * scene objects and components as a short summary instead of their fields.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tavi.Workbench.Drive;

/// <summary>Turns the game's values into JSON and back.</summary>
internal sealed class JsonValues(GameRig game)
{
    private const int DeepestRecord = 4;

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Vectors are read from plain arrays such as [1, 2], the form that From gives them; the rest
    /// goes through the serialiser.
    /// </summary>
    public static object? To(Type type, JsonElement value) =>
        value.ValueKind == JsonValueKind.Array && type == typeof(Vector2) ? new Vector2(value.Deserialize<float[]>())
        : value.ValueKind == JsonValueKind.Array && type == typeof(Vector3) ? new Vector3(value.Deserialize<float[]>())
        : value.Deserialize(type, Options);

    /// <summary>
    /// The order of the cases counts: strings, byte arrays and JSON arrays are enumerable too, so
    /// they must be caught before IEnumerable. Depth grows by one per level of fields but not for
    /// lists; a value that reaches the last case but one at depth 4, or has no public fields,
    /// becomes text.
    /// </summary>
    public JsonNode? From(object? value, int depth = 0) => value switch
    {
        null => null,
        JsonNode node => node,

        // A whole float keeps its point, so that it is told from an integer.
        float number when float.IsInteger(number) => JsonNode.Parse(number.ToString("0.0", CultureInfo.InvariantCulture)),
        IConvertible or byte[] => JsonSerializer.SerializeToNode(value, Options),
        Vector2 point => new JsonArray(point.X, point.Y),
        Vector3 point => new JsonArray(point.X, point.Y, point.Z),
        SceneObject member => Describe(member),
        Component component => Describe(component.Object),
        IEnumerable list => new JsonArray([.. list.Cast<object?>().Select(item => From(item, depth))]),
        _ when depth >= DeepestRecord || value.GetType().GetFields().Length == 0 => value.ToString(),
        _ => new JsonObject(
            value.GetType().GetFields().Select(field => KeyValuePair.Create(field.Name, From(field.GetValue(value), depth + 1)))),
    };

    private JsonObject Describe(SceneObject member) => new()
    {
        ["name"] = member.Name,
        ["active"] = member.IsActive,
        ["x"] = member.X,
        ["y"] = member.Y,
        ["screen"] = From(game.PointOf(member)),
        ["children"] = member.ChildCount,
        ["text"] = member.Find<Label>()?.Text,
    };
}
