namespace Tavi.Host;

/// <summary>The desktop's stand-in for the application around the game.</summary>
public sealed class DesktopHost : IHost
{
    public void Call(string method, params object[] arguments)
    {
        if (method == "prikaziContinue")
        {
            World.Current.Post(HostReceivers.Loader, "nastaviContinueIzAS");
        }
    }

    public bool Ask(string method) => false;
}
