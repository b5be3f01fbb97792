using Tavi.Gameplay.DressUp;

namespace Tavi.Tests.DressUp;

/// <summary>Uses the dress-up menu as a player does, and looks at what the pet and the rooms show.</summary>
internal static class DressUpPlay
{
    public static Dress_Up_Glavna Menu(this GameRig game) => game.Find<Dress_Up_Glavna>();

    public static void OpenMenu(this GameRig game, string button = "Dress up")
    {
        game.WaitUntil(() => game.Shows(button) && game.CanReach(game.Find(button)));
        game.Tap(button);
        game.Wait(0.5);
    }

    /// <summary>Drags the strip a column at a time until the button is on screen, and taps it.</summary>
    public static void TapItem(this GameRig game, int index)
    {
        var button = game.Menu().holder_za_dugmice[index];
        while (!game.CanReach(button))
        {
            game.DragStrip(-Math.Sign(button.X) * 1.5f);
        }

        game.Tap(button);
    }

    /// <summary>Drags, holds still, lets go, and waits for the strip to rest.</summary>
    public static void DragStrip(this GameRig game, float distance)
    {
        game.Press(game.PointAt(-distance / 2, -3.4f));
        game.Move(game.PointAt(distance / 2, -3.4f));
        game.Frames(30);
        game.Release();
        game.Frames(50);
    }

    /// <summary>Taps from a root down to an item.</summary>
    public static void TapDownTo(this GameRig game, Address item)
    {
        var slot = Slots.Of(item.Category)!;
        game.TapItem((slot.IsRoom ? Slots.InRoom : Slots.OnPet).ToList().IndexOf(slot));
        if (slot.HasMenu)
        {
            game.TapItem(item.Category - slot.First);
        }

        game.TapItem(item.Button);
    }

    public static void BackToRoot(this GameRig game)
    {
        while (game.Shows("Dress-up back"))
        {
            game.Tap("Dress-up back");
        }
    }

    public static void Choose(this GameRig game, Address item)
    {
        game.TapDownTo(item);
        game.BackToRoot();
    }

    public static Address Stored(this GameRig game, string prefix) =>
        new(game.Settings.GetInt(prefix + "_kategorija", -2), game.Settings.GetInt(prefix + "_dugme", -2));

    public static void Store(this GameRig game, Slot slot, int category, int button, int? room = null)
    {
        game.Settings.SetInt(slot.Key(room) + "_kategorija", category);
        game.Settings.SetInt(slot.Key(room) + "_dugme", button);
    }

    public static SceneObject Holder(this GameRig game, Slot slot, int room = 0) =>
        slot.IsRoom ? game.Menu().elementi_za_dress_up_soba[room * 5 + slot.Holder] : game.Menu().elementi_za_dress_up[slot.Holder];

    /// <summary>The name of the drawing that a slot shows.</summary>
    public static string? Shown(this GameRig game, Slot slot, int room = 0) =>
        game.Holder(slot, room).Children.SingleOrDefault(variant => variant.IsOn)?.Name;

    /// <summary>Checks the drawing and its colours against the lists.</summary>
    public static void AssertShows(this GameRig game, Address item, int room = 0)
    {
        var slot = Slots.Of(item.Category)!;
        var design = Designs.Of(slot)[slot.HasMenu ? item.Category - slot.FirstLeaf : item.Button - 1];
        var colours = game.Holder(slot, room).All<Sprite>().Where(sprite => sprite.Object.IsOn && sprite.Object.Parent!.IsOn);
        var colourway = design.Colourways[slot.HasMenu ? item.Button - 1 : 0];
        Assert.Equal(design.Name, slot.IsColour ? design.Name : game.Shown(slot, room));
        Assert.Subset(colours.Select(sprite => sprite.Colour).ToHashSet(), colourway.Take(slot == Slots.Eyes ? 1 : 2).ToHashSet());
    }
}
