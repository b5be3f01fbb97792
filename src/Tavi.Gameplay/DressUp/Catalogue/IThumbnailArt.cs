namespace Tavi.Gameplay.DressUp;

/// <summary>The scene's side of the catalogue: what its items look like.</summary>
public interface IThumbnailArt
{
    Thumbnail Of(Slot slot, Design design, Colour[] colourway);

    /// <summary>The button that restores a slot's default look.</summary>
    Thumbnail DefaultOf(Slot slot);
}
