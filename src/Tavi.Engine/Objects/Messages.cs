/*
 * Finds a component's method by name through reflection and invokes it, which is how
 * SceneObject.Send reaches components. Deliver asks a cache first and calls Resolve only for a new
 * combination of component type, message and argument type. A failure in the called method is
 * logged, and the sender carries on.
 */
using System.Reflection;

namespace Tavi.Engine;

/// <summary>Calls a component's method by name. A message that nothing receives is ignored.</summary>
internal static class Messages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<(Type Receiver, string Message, Type? Argument), Receiver?> Known = [];

    public static void Deliver(Component component, string message, object? argument)
    {
        var key = (component.GetType(), message, argument?.GetType());
        if (!Known.TryGetValue(key, out var receiver))
        {
            // A null result is stored too, so an unhandled message is searched for once.
            Known[key] = receiver = Resolve(component.GetType(), message, argument);
        }

        if (receiver is null || !component.IsAlive)
        {
            return;
        }

        try
        {
            receiver.Method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, receiver.TakesArgument ? [argument] : null, null);
        }
        catch (Exception exception)
        {
            Log.Error($"The message {message} to {component} failed.", exception);
        }
    }

    /// <summary>Prefers a method that takes the argument to one that takes none.</summary>
    private static Receiver? Resolve(Type type, string message, object? argument)
    {
        var methods = new List<MethodInfo>();
        // Climbs from the most derived type and stops before Component, listing each level
        // separately, which also finds private methods of base classes.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            methods.AddRange(level.GetMethods(OwnMethods).Where(method => method.Name == message));
        }

        // A null argument is an instance of no type, so it can only reach a parameterless method.
        var taking = methods.Find(method => method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument));
        var chosen = taking ?? methods.Find(method => method.GetParameters().Length == 0);
        return chosen is null ? null : new Receiver(chosen, taking is not null);
    }

    private sealed record Receiver(MethodInfo Method, bool TakesArgument);
}
