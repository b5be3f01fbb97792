namespace Tavi.Gameplay.Menus;

/// <summary>A screen or dialog that watches its own buttons. A press beside them leaves the last one remembered.</summary>
public abstract class TapPanel : Component
{
    private readonly TapRule tap;

    protected TapPanel() => tap = new TapRule(button => ActionOf(button) is not null, keepsLastButton: true);

    /// <summary>The button that was last pressed.</summary>
    public SceneObject? temp_transform => tap.Remembered;

    protected virtual bool ButtonsClick => true;

    /// <summary>Plays the click and then acts, if there is anything to do.</summary>
    protected static void ClickAnd(Action? action)
    {
        if (action is not null)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
            action();
        }
    }

    /// <summary>What a button does; null for anything that is not one of this panel's buttons.</summary>
    protected abstract Action? ActionOf(SceneObject button);

    protected override void OnFrame()
    {
        if (tap.Poll() is not { } button)
        {
            return;
        }

        if (ButtonsClick)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8_();
        }

        ActionOf(button)?.Invoke();
    }
}
