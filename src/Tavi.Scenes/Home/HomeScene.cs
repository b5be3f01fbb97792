/*
 * Builds the home's scene by creating one HomeParts and passing it to a row of AddTo builders,
 * which extend it in place. Some return what a later one needs, so the calls can't be shuffled
 * freely. Assemble then turns the result into top objects.
 */
using Tavi.Gameplay.Home;
using Tavi.Scenes.Bridge;
using Tavi.Scenes.DressUp;
using Tavi.Scenes.Menus;

namespace Tavi.Scenes.Home;

/// <summary>The pet's home: its core, and then each bar, screen and dialog that is built on it.</summary>
internal static class HomeScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var home = new HomeParts();

        // Comes first because the kitchen, bathroom, tiredness dialog and level screens take it.
        var shop = FoodShop.AddTo(home);
        TalkBackButton.AddTo(home, LivingRoomControls.AddTo(home));
        KitchenControls.AddTo(home, shop);
        BathroomControls.AddTo(home, shop);
        BedroomControls.AddTo(home);
        HomeMenus.AddTo(home, TooTiredDialog.AddTo(home, shop));
        NamingDialogs.AddTo(home);
        RatingDialogs.AddTo(home);
        VolumeDialog.AddTo(home);
        HomeBridge.AddTo(home);
        var recording = RecordButton.AddTo(home);
        PhotoAlbum.AddTo(home);

        // CoinDialogs also needs the living room's script on its bar, put there by
        // LivingRoomControls.
        var dressUp = DressUpMenu.AddTo(home);
        CoinDialogs.AddTo(home, home.Rooms.Bars[Room.LivingRoom].Get<Bot_interfejs_Dnevna>(), dressUp);
        LevelProgressScreen.AddTo(home, dressUp, shop);
        GrownUpScreen.AddTo(home, dressUp, LevelUpScreen.AddTo(home, dressUp, shop));

        return home.Assemble().Append(recording);
    }
}
