namespace Tavi.Engine;

/// <summary>Changes the scene. A change that is asked for happens at the end of the frame.</summary>
public sealed class SceneDirector(SceneStage stage, IReadOnlyList<SceneDefinition> scenes)
{
    private int? requested;
    private SceneLoad? background;

    /// <summary>The place of the loaded scene in the list of scenes; -1 before the first.</summary>
    public int BuildIndex { get; private set; } = -1;

    public string SceneName => scenes[BuildIndex].Name;

    public int SceneCount => scenes.Count;

    /// <summary>A loading screen is on: the scene gets no more input and no pause notice.</summary>
    public bool IsLeaving { get; private set; }

    public void Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, scenes.Count);
        requested = buildIndex;
    }

    public void Load(string name) => Load(IndexOf(name));

    public void Reload() => Load(BuildIndex);

    public SceneLoad LoadInBackground(string name) => background = new SceneLoad(IndexOf(name));

    public void BeginLeaving()
    {
        IsLeaving = true;
        stage.Input.IsDeaf = true;
    }

    /// <summary>Loads a scene from outside a frame, as the first one is.</summary>
    public void LoadNow(int buildIndex)
    {
        Load(buildIndex);
        ApplyPendingChange();
    }

    internal void ApplyPendingChange()
    {
        if (background is { } load)
        {
            requested ??= load is { Progress: >= SceneLoad.Ready, AllowActivation: true } ? load.BuildIndex : null;
            load.Progress = SceneLoad.Ready;
        }

        if (requested is { } buildIndex)
        {
            Switch(buildIndex);
        }
    }

    private void Switch(int buildIndex)
    {
        stage.Clear(evenKept: false);
        (requested, background, IsLeaving, BuildIndex) = (null, null, false, buildIndex);
        stage.Input.IsDeaf = false;
        stage.Input.ForgetFrame();
        Screen.IsLandscape = scenes[buildIndex].IsLandscape;
        Guard.Run(scenes[buildIndex], scene => stage.Open(scene.Build()));
        FreedMemory.GiveBack();
        Log.Info($"Entered the scene {SceneName}");
    }

    private int IndexOf(string name)
    {
        var index = scenes.Select(scene => scene.Name).ToList().IndexOf(name);
        return index >= 0 ? index : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
    }
}
