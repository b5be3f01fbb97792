namespace Tavi.Scenes.Shell;

/// <summary>What every scene has: a camera with the interface that travels with it, the settings, the bridge and the text table.</summary>
public sealed class SceneFrame
{
    public SceneFrame(float cameraHeight = Engine.Camera.StandardHeight)
    {
        Camera = new Camera(cameraHeight);
        Interface = new SceneObject("Interface").InLayer(Layer.Interfejs).Scaled(cameraHeight / Engine.Camera.StandardHeight);
        CameraObject = new SceneObject("Main Camera").With(Camera, Interface);
        Bridge = new Komunikacija { GplaySkripta = GameServices };
    }

    /// <summary>Half the screen's width in the interface's units: 2.81 at 9:16 and 3.75 at 3:4.</summary>
    public static float HalfWidth => Engine.Camera.StandardHeight / 2 * Screen.Width / Screen.Height;

    public Camera Camera { get; }

    public SceneObject CameraObject { get; }

    /// <summary>Follows the camera, and is ten units high whatever the camera shows, so that the kit fits it.</summary>
    public SceneObject Interface { get; }

    public Spisak_Tekstova TextTable { get; } = new();

    /// <summary>The home fills in the references that only it has.</summary>
    public Komunikacija Bridge { get; }

    public GPlaySkripta GameServices { get; } = new();

    /// <summary>The whole scene. The services step first, then the content in its order, then the camera and its interface.</summary>
    public IEnumerable<SceneObject> Around(params IEnumerable<SceneObject> content)
    {
        List<SceneObject> scene =
        [
            new SceneObject("Podesavanja").With(new Podesavanja()),
            new SceneObject(HostReceivers.TextTable).With(TextTable),
            new SceneObject(HostReceivers.Bridge).With(Bridge),
            new SceneObject(GPlaySkripta.ObjectName).With(GameServices),
            .. content,
            CameraObject,
        ];
        TextTable.tekstovi.AddRange(
            scene.SelectMany(top => top.All<Caption>()).Select(caption => new Tekstovi(caption.Object.Get<Label>(), caption.Word)));
        return scene;
    }
}
