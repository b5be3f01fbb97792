namespace Tavi.Rig;

/// <summary>Notes every call on its way to the real host.</summary>
internal sealed class RecordingHost(IHost host, Recorded<HostCall> calls) : IHost
{
    public void Call(string method, params object[] arguments)
    {
        calls.Add(new HostCall(method, arguments));
        host.Call(method, arguments);
    }

    public bool Ask(string method)
    {
        calls.Add(new HostCall(method, []));
        return host.Ask(method);
    }
}
