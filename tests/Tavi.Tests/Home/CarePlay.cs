using Tavi.Gameplay.Home;

namespace Tavi.Tests.Home;

/// <summary>Steps that the tests of the kitchen, the bathroom and the shop share.</summary>
internal static class CarePlay
{
    public static GameRig Stocked(this GameRig game, Stock stock, params (int Kind, int Count)[] held)
    {
        var counts = new int[stock.Kinds];
        Array.ForEach(held, each => counts[each.Kind] = each.Count);
        game.Settings.SetIntArray(stock.Key, counts);
        return game;
    }

    /// <summary>The kinds that are in the stored stock, with their counts.</summary>
    public static (int Kind, int Count)[] Holds(this GameRig game, Stock stock) =>
        [.. game.Settings.GetIntArray(stock.Key).Index().Where(each => each.Item > 0)];

    /// <summary>Goes to a room, and forgets the sounds heard so far.</summary>
    public static GameRig In(this GameRig game, int room)
    {
        game.GoTo(room);
        game.Frames(2);
        game.Sounds.Take();
        return game;
    }

    public static Vector2 PetPoint(this GameRig game) => game.Reach(game.Find<PetController>().Karakter_anim);

    /// <summary>Drags the carousel's shown thing onto the pet.</summary>
    public static void Give(this GameRig game) => game.Drag(game.Reach(game.Find("Item")), game.PetPoint());

    public static int Coins(this GameRig game) => game.Settings.GetInt(Wallet.Key);
}
