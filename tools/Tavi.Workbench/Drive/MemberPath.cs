/*
 * Reads, writes and calls members of the running game through reflection, by a path such as
 * "Menu.rows[2].Name". The path is cut into "Menu", "rows", "[2]" and "Name". Root resolves the
 * class name, Owner walks on to the step before the last, and Read, Write or Call applies the last
 * step to what Owner gives. Write and Call need at least two steps, while Read with one gives the
 * component that Root found.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tavi.Gameplay.Shell;

namespace Tavi.Workbench.Drive;

/// <summary>A class name followed by ".member" and "[index]" steps, resolved in the running game, private members included.</summary>
internal sealed partial class MemberPath(GameRig game, string path)
{
    private const BindingFlags Any =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly string[] steps = [.. StepForm().Matches(path).Select(match => match.Value)];

    public object? Read() => steps.Length > 1 ? Take(Owner(), steps[^1]) : Root().Value;

    public void Write(string json)
    {
        var (owner, value) = (Owner(), JsonDocument.Parse(json).RootElement);
        if (Index(steps[^1]) is { } index)
        {
            var list = (IList)owner.Value!;
            // The element's present type decides how the JSON is read; a null element has none, so
            // string is assumed.
            list[index] = JsonValues.To(list[index]?.GetType() ?? typeof(string), value);
        }
        else if (Member(owner, steps[^1]) is PropertyInfo property)
        {
            property.SetValue(owner.Value, JsonValues.To(property.PropertyType, value));
        }
        else
        {
            var field = (FieldInfo)Member(owner, steps[^1]);
            field.SetValue(owner.Value, JsonValues.To(field.FieldType, value));
        }
    }

    public object? Call(string json)
    {
        var owner = Owner();
        var given = JsonSerializer.Deserialize<JsonElement[]>(json.Length > 0 ? json : "[]")!;
        // The number of arguments picks the method, not their types: the first that takes at least
        // as many and has defaults for the rest. One value fits (int a, bool b = false), and
        // Type.Missing makes Invoke fill in b.
        var method = Members(owner.Type, steps[^1]).OfType<MethodInfo>().Where(candidate => !candidate.ContainsGenericParameters)
            .Where(candidate => given.Length <= candidate.GetParameters().Length)
            .FirstOrDefault(candidate => candidate.GetParameters().Skip(given.Length).All(rest => rest.IsOptional))
            ?? throw new RigException($"{owner.Type.Name} has no method '{steps[^1]}' for {given.Length} arguments.");
        var arguments = method.GetParameters()
            .Select((parameter, i) => i < given.Length ? JsonValues.To(parameter.ParameterType, given[i]) : Type.Missing);
        var result = method.Invoke(owner.Value, [.. arguments]);
        // Calling an iterator method runs none of its body, so the routine is handed to the
        // component to run, and there is no result to give.
        if (result is IEnumerator<Wait> routine && owner.Value is Component component)
        {
            component.StartRoutine(routine);
            return null;
        }

        return result;
    }

    [GeneratedRegex(@"\[\d+\]|[^.\[\]]+")]
    private static partial Regex StepForm();

    private static int? Index(string step) => step[0] == '[' ? int.Parse(step[1..^1], CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Climbs the base classes one by one, because reflection leaves out a base's private members
    /// when asked for a derived type. The most derived match comes first.
    /// </summary>
    private static IEnumerable<MemberInfo> Members(Type? type, string name) =>
        type is null ? [] : type.GetMember(name, Any).Concat(Members(type.BaseType, name));

    /// <summary>A constructor's parameter that a class keeps is a field too, under the compiler's name for it.</summary>
    private static MemberInfo Member(Holder owner, string name) =>
        Members(owner.Type, name).Concat(Members(owner.Type, $"<{name}>P")).FirstOrDefault(member => member is FieldInfo or PropertyInfo)
        ?? throw new RigException($"{owner.Type.Name} has no member '{name}'.");

    private static object? Take(Holder owner, string step)
    {
        if (Index(step) is { } index)
        {
            // An index on a scene object or component picks among the object's children; on other
            // values it counts through the sequence.
            var list = (owner.Value as SceneObject ?? (owner.Value as Component)?.Object)?.Children ?? (IEnumerable)owner.Value!;
            return list.Cast<object?>().ElementAt(index);
        }

        var member = Member(owner, step);
        return member is FieldInfo field ? field.GetValue(owner.Value) : ((PropertyInfo)member).GetValue(owner.Value);
    }

    private Holder Root()
    {
        var type = typeof(Podesavanja).Assembly.GetTypes().Concat(typeof(World).Assembly.GetTypes())
            .FirstOrDefault(candidate => candidate.Name == steps[0])
            ?? throw new RigException($"There is no class '{steps[0]}'.");
        var instances = game.FindAll<Component>().Where(type.IsInstanceOfType);
        // Active components sort first, as false comes before true. With no instance the value is
        // null, and static members can still be reached.
        return new Holder(type, instances.OrderBy(found => !found.Object.IsActive).FirstOrDefault());
    }

    /// <summary>What the last step is taken from.</summary>
    private Holder Owner() => steps[1..^1].Aggregate(Root(), (owner, step) =>
        Take(owner, step) is { } value ? new Holder(value.GetType(), value) : throw new RigException($"'{step}' in '{path}' is null."));

    /// <summary>
    /// Type is kept beside Value because a class without an instance still has members to search.
    /// </summary>
    private readonly record struct Holder(Type Type, object? Value);
}
