/*
 * Draws a family of pictures as a labelled grid and saves it as an image. Save runs a GameRig
 * whose one scene is made by Build; Build lays out the cells, and Show fills a cell with a pet
 * wearing the thing or with the picture scaled to fit.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Kit;
using Tavi.Kit.Pet;

namespace Tavi.Workbench.Sheets;

/// <summary>A scene that shows every drawing of a family in a grid, one unit a cell.</summary>
internal sealed class ContactSheet(string family)
{
    private const int Columns = 6;
    private const int CellPixels = 250;
    private const float PictureRoom = 0.78f;
    private const float PetScale = 0.16f;

    private readonly IReadOnlyList<Drawing> drawings = Art.Family(family);

    /// <summary>
    /// Rounds up: 13 drawings in 6 columns make (13 + 5) / 6 = 3 rows.
    /// </summary>
    private int Rows => (drawings.Count + Columns - 1) / Columns;

    public void Save(string file)
    {
        var options = new RigOptions { Width = Columns * CellPixels, Height = Rows * CellPixels, Scenes = [new("Sheet", Build)] };
        using var rig = new GameRig(options);
        rig.Frames();
        rig.Shot(file);
    }

    /// <summary>
    /// Cells run from x 0 to 5 and from y 0 downwards, so with 3 rows the camera stands at (2.5,
    /// -1), the middle of the grid.
    /// </summary>
    private IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera").At((Columns - 1) / 2f, (1 - Rows) / 2f).With(new Camera(Rows) { Background = Colour.Hex(0xDCD5EA) }),
        .. drawings.Select((drawing, i) => new SceneObject("Cell").At(i % Columns, -(i / Columns)).With(
            Show(drawing),
            Ui.Text(drawing.Name, 0.07f, 1).At(0, -0.44f))),
    ];

    private SceneObject Show(Drawing drawing)
    {
        var colourway = Colourway(drawing);
        if (WornSlot.All.FirstOrDefault(slot => slot.Family == family) is { } worn)
        {
            var pet = new PetRig();
            pet.Wear(worn, drawing, colourway);
            return pet.Root.At(0, -0.33f).Scaled(PetScale);
        }

        var path = $"{family}/{drawing.Name}";
        // A 2 by 1 drawing is scaled by 0.78 / 2 = 0.39; small ones stop at 0.8. Subtracting the
        // scaled centre puts the drawing's middle, not its origin, just above the cell's.
        var scale = Math.Min(PictureRoom / Math.Max(drawing.Bounds.Size.X, drawing.Bounds.Size.Y), 0.8f);
        return (drawing.Parts.Count > 0 ? Ui.Parts(path, colourway) : Ui.Picture(path))
            .Scaled(scale).At(new Vector2(0, 0.04f) - drawing.Bounds.Centre * scale);
    }

    /// <summary>
    /// A family listed in Slots needs a design with the drawing's name, or First throws.
    /// </summary>
    private IReadOnlyList<Colour> Colourway(Drawing drawing) =>
        Slots.All.FirstOrDefault(slot => slot.Family == family) is { } listed
            ? Designs.Of(listed).First(design => design.Name == drawing.Name).Colourways[0]
            : Palette.Bright;
}
