using System.Reflection;
using Tavi.Gameplay.Shell;

namespace Tavi.Rig;

/// <summary>Puts the game's static fields back as a new process has them, so that one process can run the game many times.</summary>
internal static class GameStatics
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Read-only statics are tables and caches. State belongs in fields that can be assigned.
    private static readonly (FieldInfo Field, object? Value)[] Fresh =
    [
        .. from type in typeof(Podesavanja).Assembly.GetTypes()
           where !type.ContainsGenericParameters && !type.FullName!.Contains('<')
           from field in type.GetFields(Statics)
           where !field.IsLiteral && !field.IsInitOnly
           select (field, Copy(field.GetValue(null))),
    ];

    public static void Reset()
    {
        foreach (var (field, value) in Fresh)
        {
            field.SetValue(null, Copy(value));
        }
    }

    private static object? Copy(object? value) => value switch
    {
        Array array => array.Clone(),
        System.Collections.ICollection => Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };
}
