using Tavi.Gameplay.DressUp;
using Tavi.Gameplay.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.Home;

/// <summary>The four rooms and their bottom bars, all switched off, as the home and the tutorial have them.</summary>
internal sealed class HomeRooms
{
    /// <summary>Where the bottom bars end.</summary>
    public const float BarTop = -3.55f;

    /// <summary>How far the rooms rise to make way for the dress-up menu.</summary>
    public const float Lift = 1.8f;

    private const float LiftTime = 0.45f;

    private static readonly (string Furniture, Word Title)[] Plans =
        [("living-room", Word.LivingRoom), ("kitchen", Word.Kitchen), ("bathroom", Word.Bathroom), ("bedroom", Word.Bedroom)];

    private readonly List<SceneObject> holders = [];

    public HomeRooms()
    {
        All = [.. Enumerable.Range(0, Room.Count).Select(BuildRoom)];
        Bars = [.. All.Select(room => new SceneObject($"{room.Name} bar").Off().With(Tray()))];
        Root.With(All).With(new ClipPlayer(
            new Clip("Sobe_na_gore", LiftTime).Y(Root, (0, 0), (LiftTime, Lift)),
            new Clip("Sobe_na_dole", LiftTime).Y(Root, (0, Lift), (LiftTime, 0))));
    }

    /// <summary>Holds the rooms and the pet, and has the clips that raise and lower them.</summary>
    public SceneObject Root { get; } = new("Sobe_Sve");

    /// <summary>By room number. Child 0 of a room is its scenery, and child 1 holds its title board.</summary>
    public IReadOnlyList<SceneObject> All { get; }

    /// <summary>By room number: a tray at the foot of the screen, on an object at the screen's middle, for the room's buttons.</summary>
    public IReadOnlyList<SceneObject> Bars { get; }

    /// <summary>Five for each room: wall, floor, carpet, wall decoration and floor decoration.</summary>
    public IReadOnlyList<SceneObject> Holders => holders;

    /// <summary>Gives every room its default wall and floor, for a scene that has no dress-up to do so.</summary>
    public HomeRooms WithPlainDecor()
    {
        for (var room = 0; room < Room.Count; room++)
        {
            All[room][0]["Wall"].With(Plain(Slots.Wall, room));
            All[room][0]["Floor"].With(Plain(Slots.Floor, room));
        }

        return this;
    }

    private static SceneObject Plain(Slot slot, int room)
    {
        var design = Designs.Of(slot)[^1];
        return Ui.Parts($"{slot.Family}/{design.Name}", design.Colourways[room]);
    }

    private static SceneObject Tray()
    {
        const float height = 2.2f;
        var width = 2 * (SceneFrame.HalfWidth + Ui.Stroke);
        return new SceneObject("Tray").At(0, BarTop - height / 2).With(
            new Plate(width, height, 0.4f) { Colour = Palette.Paper, OutlineWidth = Ui.Stroke },
            new Plate(width - 0.7f, 0.07f, 0.035f) { Colour = Palette.Cream, Offset = new Vector2(0, height / 2 - 0.14f) });
    }

    private SceneObject BuildRoom(int number)
    {
        var (furniture, title) = Plans[number];
        var room = new SceneObject($"{title}").Off().With(
            new SceneObject("Scenery").InLayer(Layer.Zadnji).With(
                new SceneObject("Wall").As(out var wall),
                new SceneObject("Floor").As(out var floor),
                new SceneObject("Carpet").At(0, -2.65f).As(out var carpet),
                Ui.Picture($"furniture/{furniture}"),
                new SceneObject("Wall decoration").At(1.3f, 2).As(out var wallDecoration),
                new SceneObject("Floor decoration").At(2.05f, -2).As(out var floorDecoration)),
            HangingBoard.Build(title).At(0, 3.3f));
        holders.AddRange(wall, floor, carpet, wallDecoration, floorDecoration);
        return room;
    }
}
