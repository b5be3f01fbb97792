using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

// The formatter is obsolete because it is unsafe on outside input. Here it only reads what the test itself has made.
#pragma warning disable SYSLIB0011

namespace Tavi.Tests.Bridge;

/// <summary>A snapshot as an independent implementation of the format sees it: named values, in order.</summary>
[Serializable]
internal sealed class SnapshotPeer : ISerializable
{
    private const string ClassName = "SaveGame+PlayerData";

    private SnapshotPeer(SerializationInfo info, StreamingContext context)
    {
        foreach (var member in info)
        {
            Members.Add(member.Name, member.Value);
        }
    }

    public OrderedDictionary<string, object?> Members { get; } = [];

    public static SnapshotPeer Read(byte[] bytes) => (SnapshotPeer)Formatter(ClassName).Deserialize(new MemoryStream(bytes));

    public byte[] Write(string className = ClassName)
    {
        using var stream = new MemoryStream();
        Formatter(className).Serialize(stream, this);
        return stream.ToArray();
    }

    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        foreach (var (name, value) in Members)
        {
            info.AddValue(name, value, value?.GetType() ?? typeof(string));
        }
    }

    private static BinaryFormatter Formatter(string className) => new() { Binder = new Naming(className) };

    private sealed class Naming(string className) : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) => typeName == className ? typeof(SnapshotPeer) : null;

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = serializedType == typeof(SnapshotPeer) ? ("Another.Build", className) : (null, null);
    }
}
