namespace Tavi.Gameplay.Bridge;

// Analytics events. The host has two services: the first takes a text parameter, the second an integer.
public sealed partial class Komunikacija
{
    /// <summary>Raises an event in both services.</summary>
    public void Eventi(string ime_eventa)
    {
        EventiFlurry(ime_eventa);
        Eventi_Facebook(ime_eventa);
    }

    public void EventiFlurry(string ime_eventa) => Game.mGame.Flurry_Event(ime_eventa);

    public void Eventi_Facebook(string ime_eventa) => Game.mGame.Facebook_Event(ime_eventa);

    public void Eventi_Param(string ime_eventa, string parametar) => Game.mGame.Flurry_Event_param(ime_eventa, parametar);

    public void Eventi_Param_Int(string ime_eventa, int parametar) => Game.mGame.Facebook_Event_param(ime_eventa, parametar);

    public void LogujCatadjaj(string ime_Catadjaja) => EventiFlurry(ime_Catadjaja);
}
