using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.Home;

namespace Tavi.Tests.Home;

/// <summary>Opens the home for a test, with the tutorial behind it.</summary>
internal static class HomePlay
{
    /// <summary>Anything else that the home should find is stored on the rig before this call.</summary>
    public static GameRig OpenHome(
        this GameRig game, int fun = 80, int food = 80, int hygiene = 80, int sleep = 80,
        int level = 1, int coins = 200, int? experience = null)
    {
        var settings = game.Settings;
        settings.SetInt("tutorial_zavrsen", 1);
        settings.SetInt(LoginDijalogGoogleGameServices.OfferedKey, 1);
        settings.SetInt(EnergyKontroler.FunKey, fun);
        settings.SetInt(EnergyKontroler.FoodKey, food);
        settings.SetInt(EnergyKontroler.HygieneKey, hygiene);
        settings.SetInt(EnergyKontroler.SleepKey, sleep);
        settings.SetInt(Leveli_Glavna.ExperienceKey, experience ?? LevelTable.ExperienceFor(level));
        settings.SetInt(Leveli_Glavna.LevelKey, experience is { } points ? LevelTable.At(points).Level : level);
        settings.SetInt(Wallet.Key, coins);
        return game.LoadHome();
    }

    /// <summary>Loads the home as it is stored, as after a restart.</summary>
    public static GameRig LoadHome(this GameRig game)
    {
        game.Load(SceneIndex.Home);
        game.Frames(2);
        return game;
    }

    /// <summary>Taps a room's button in the top row.</summary>
    public static void GoTo(this GameRig game, int room) => game.Tap($"{(Need)room}");

    /// <summary>Fun, food, hygiene and sleep.</summary>
    public static int[] Needs(this GameRig game) => [.. Enum.GetValues<Need>().Select(need => game.Find<EnergyKontroler>()[need])];

    public static int Experience(this GameRig game) => game.Settings.GetInt(Leveli_Glavna.ExperienceKey);

    /// <summary>The value of the pet's "IndeksAnim".</summary>
    public static int PetAnimation(this GameRig game) => game.Find<PetController>().avatarAnimator.GetInt(PetController.Parameter);
}
