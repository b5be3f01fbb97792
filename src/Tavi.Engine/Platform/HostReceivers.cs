namespace Tavi.Engine;

/// <summary>The names of the scene objects that the host sends its answers to.</summary>
public static class HostReceivers
{
    public const string Bridge = "Komunikacija";
    public const string Ads = "Adtools";
    public const string Loader = "Loader";
    public const string TextTable = "Spisak_Tekstova";
    public const string NativeAds = "NativeADControl";
    public const string Photos = "HolderSlikanje";
    public const string Microphone = "Mikrofon";
}
