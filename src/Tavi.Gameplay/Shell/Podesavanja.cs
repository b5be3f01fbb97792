namespace Tavi.Gameplay.Shell;

/// <summary>Settings: loads the player's three switches and measures the screen, for the whole game to read.</summary>
public sealed class Podesavanja : Component
{
    public const string SoundKey = "sound_on";
    public const string NotificationsKey = "notifications_on";
    public const string WidgetKey = "widget_on";

    private const int FrameRateTarget = 300;

    /// <summary>The aspect class, from 1 (9:16) to 5 (3:4).</summary>
    public static int varijanta_aspect_ratia = 1;

    /// <summary>The lower-left corner of the screen in the world.</summary>
    public static Vector3 Donje_Levo_Cose;

    /// <summary>The upper-right corner.</summary>
    public static Vector3 Gornje_Desno_Cose;

    /// <summary>The upper-left corner.</summary>
    public static Vector3 Gornje_Levo_Cose;

    /// <summary>The lower-right corner.</summary>
    public static Vector3 Donje_Desno_Cose;

    public static bool sound_on = true;
    public static bool notifications_on = true;
    public static bool widget_on;

    public static int AspectClass(int width, int height) => ((float)height / width) switch
    {
        > 1.71f => 1,
        > 1.61f => 2,
        > 1.51f => 3,
        > 1.41f => 4,
        _ => 5,
    };

    protected override void OnCreate()
    {
        Screen.FrameRateTarget = FrameRateTarget;
        sound_on = LoadFlag(SoundKey, true);
        notifications_on = LoadFlag(NotificationsKey, true);
        widget_on = LoadFlag(WidgetKey, false);
        varijanta_aspect_ratia = AspectClass(Screen.Width, Screen.Height);

        var view = Stage.Camera.View;
        (Donje_Levo_Cose, Gornje_Desno_Cose) = (view.Min.AtDepth(), view.Max.AtDepth());
        (Gornje_Levo_Cose, Donje_Desno_Cose) = (new Vector3(view.Min.X, view.Max.Y, 0), new Vector3(view.Max.X, view.Min.Y, 0));
    }

    private static bool LoadFlag(string key, bool whenMissing)
    {
        if (!Settings.Has(key))
        {
            Settings.SetBool(key, whenMissing);
        }

        return Settings.GetBool(key);
    }
}
