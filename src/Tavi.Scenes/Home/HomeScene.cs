using Tavi.Scenes.Bridge;
using Tavi.Scenes.DressUp;

namespace Tavi.Scenes.Home;

/// <summary>The pet's home: its core, and then each bar, screen and dialog that is built on it.</summary>
internal static class HomeScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var home = new HomeParts();

        LivingRoomControls.AddTo(home);
        BedroomControls.AddTo(home);
        TooTiredDialog.AddTo(home);
        HomeBridge.AddTo(home);

        var dressUp = DressUpMenu.AddTo(home);
        LevelProgressScreen.AddTo(home, dressUp);
        GrownUpScreen.AddTo(home, dressUp, LevelUpScreen.AddTo(home, dressUp));

        return home.Assemble();
    }
}
