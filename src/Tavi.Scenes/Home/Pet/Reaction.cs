namespace Tavi.Scenes.Home.Pet;

/// <summary>A clip that plays once for a value of "IndeksAnim", with the number of its sound and that sound's delay in seconds.</summary>
public sealed record Reaction(int Value, Clip Clip, int? Sound = null, float SoundDelay = 0)
{
    public string Name => Clip.Name;

    public float Length => Clip.Length;
}
