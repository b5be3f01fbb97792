using Tavi.Scenes.Home;

namespace Tavi.Scenes.Bridge;

/// <summary>What the home's bridge has that the other scenes' do not.</summary>
internal static class HomeBridge
{
    public static void AddTo(HomeParts home)
    {
        var bridge = home.Frame.Bridge;
        bridge.EnergyKontroler = home.Needs;
        bridge.Menadzer_Podataka = home.DataManager;

        // The HUD reads this at its start, before any answer of the host could arrive.
        bridge.is_online = Platform.Promotions.CanRate;

        NativeAdPanel.AddTo(home);
        UpdateNotice.AddTo(home);
        SignInDialogs.AddTo(home);
    }
}
