/*
 * Holds one host call and prints it like a method call.
 */
namespace Tavi.Rig;

public sealed record HostCall(string Method, IReadOnlyList<object> Arguments)
{
    public override string ToString() => $"{Method}({string.Join(", ", Arguments)})";
}
