namespace Tavi.Gameplay.Bridge;

/// <summary>A record toggle that plays its video as soon as it is stopped.</summary>
public sealed class KamcordKontrola : Component
{
    public const string RecordingParameter = "snima";

    /// <summary>This toggle has started a recording and not stopped it.</summary>
    public static bool snimaSe;

    public required StateMachine recordIco;

    public void SnimanjeDugme()
    {
        if (snimaSe)
        {
            ZaustaviSnimanje();
        }
        else
        {
            PokreniSnimanje();
        }
    }

    /// <summary>Starts recording.</summary>
    public void PokreniSnimanje()
    {
        Log.Info("Snimanje pokrenuto!");
        snimaSe = true;
        UpaliloSeDugme();
        Platform.Recorder.Start();
    }

    /// <summary>Stops recording and plays the video.</summary>
    public void ZaustaviSnimanje()
    {
        Log.Info("Zaustavljeno snimanje!");
        Komunikacija.Sistem.ZabraniChathead();
        snimaSe = false;
        UpaliloSeDugme();
        Platform.Recorder.Stop();
        Platform.Recorder.PlayLast();
    }

    /// <summary>Brings the icon up to date.</summary>
    public void UpaliloSeDugme() => recordIco.SetBool(RecordingParameter, snimaSe);

    protected override void OnStart() => UpaliloSeDugme();
}
