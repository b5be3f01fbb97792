namespace Tavi.Scenes.Shell;

/// <summary>The sound manager of the home and of the tutorial. Put it first in the scene, to be there for all that follow.</summary>
public static class HomeSounds
{
    /// <param name="fullScreens">The parent of the full screens, during which the pet does not moan.</param>
    public static SceneObject Build(SceneObject? fullScreens = null)
    {
        SoundSource[] sources = [.. Content.ReadJson<string[]>("data/home-sounds.json").Select(name => new SoundSource(name))];
        (sources[Zvuci.Snore].Loop, sources[Zvuci.Snore].Volume) = (true, Zvuci.SnoreVolume);
        var holder = new SceneObject(nameof(Zvuci));
        return holder.With(new Zvuci { zvuci_sve = sources, FullScreenEkraniParent = fullScreens ?? holder }).With(sources);
    }
}
