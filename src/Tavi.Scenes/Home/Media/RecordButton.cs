/*
 * Puts the record and stop buttons in one place on the HUD, with stop switched off at first, and
 * hands both to a ReclipTest3 that their taps call. The stop button also carries a lamp, whose
 * state machine goes to KamcordKontrola. AddTo returns the object that holds the logic apart from
 * the buttons, so the caller has to place it.
 */
using Tavi.Gameplay.Bridge;
using Tavi.Gameplay.Home;

namespace Tavi.Scenes.Home;

/// <summary>The HUD's record button, which gives way to a blinking stop button while the screen is recorded.</summary>
internal static class RecordButton
{
    private const int Row = 2;

    /// <summary>Answers the object that outlives the scene, which must be one of its roots.</summary>
    public static SceneObject AddTo(HomeParts home)
    {
        var start = HudControls.SideButton("Record", "album/camcorder", Palette.Sun, -1, Row);
        var stop = HudControls.SideButton("Stop recording", "icons/stop", Palette.Coral, -1, Row).Off();
        var logic = new ReclipTest3 { startRec = start, stopRec = stop };
        start.OnTap(logic.RecodingStart);
        stop.With(Ui.Picture("album/lamp").At(0.25f, 0.25f).With(new shutter()).As(out var lamp)).OnTap(() =>
        {
            logic.RecosrdingStop();
            logic.ShowReclipShareModal();
        });

        var buttons = new SceneObject("Record buttons").With(start, stop, new KamcordKontrola { recordIco = Swelling(lamp) });
        // KamcordIconDugme needs the finished group, and the group already holds stop, so this can
        // only follow the line above.
        stop.With(new KamcordIconDugme { KamcordSkripta = buttons });
        home.Controls.Root.With(home.Hud.reclipRecStart = buttons);
        return new SceneObject(nameof(ReclipTest3)).With(logic);
    }

    private static StateMachine Swelling(SceneObject lamp)
    {
        // Each clip has a single key and so keeps one size, 1 or 1.3; the change comes from the
        // machine switching between them.
        var (small, large) = (new Clip("Small", 1).Scale(lamp, (0, 1)), new Clip("Large", 1).Scale(lamp, (0, 1.3f)));
        var machine = new StateMachine(small, large)
            .When(small.Name, icon => icon.GetBool(KamcordKontrola.RecordingParameter), large.Name)
            .When(large.Name, icon => !icon.GetBool(KamcordKontrola.RecordingParameter), small.Name);
        lamp.With(machine);
        return machine;
    }
}
