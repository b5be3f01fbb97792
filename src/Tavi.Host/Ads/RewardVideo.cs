/*
 * Builds the film in code and plays it in a sheet. Play creates one Clip, to which Cartoon,
 * Gobble, FallingTreat and Progress add their movements, so pet, treats and progress bar share one
 * clock. BiteTime sets the beat that the treats and the pet both follow. The clip's last event
 * closes the sheet and tells the game that the video was watched to its end.
 */
using Tavi.Kit.Pet;

namespace Tavi.Host;

/// <summary>The reward video: a five-second cartoon in which Tavi gobbles three treats and is crowned for it.</summary>
internal static class RewardVideo
{
    private const float Seconds = 5;
    private const float FirstBite = 0.9f;
    private const float BiteInterval = 0.9f;
    private const float Crowning = 3.6f;
    private const float BarHeight = 0.26f;
    private const float BarWidth = 3.5f;
    private const float Ground = -1.8f;
    private const float PetScale = 0.6f;

    private static readonly Expression Gaping = new("huge", brows: "raised") { Look = Vector2.UnitY };
    private static readonly (string Picture, float X)[] Treats =
        [("fruit/apple", -1.1f), ("sweets/cupcake", 1.1f), ("fruit/watermelon", 0)];

    public static void Play()
    {
        // The sheet's own action reports a broken-off video; the film's event at five seconds
        // closes it with the other answer, for a video seen in full.
        var sheet = new Sheet(() => Answer.To(HostReceivers.Ads, "PrekinuoVideo"));
        var film = new Clip("Film", Seconds).Event(Seconds, () => sheet.Close(() => Answer.To(HostReceivers.Ads, "IZ_AS_OdgledanVideo")));
        sheet.Show(Word.VideoTitle.Text(), 6.7f,
            Cartoon(film).At(0, 0.55f),
            Progress(film).At(-0.3f, -2.1f),
            Ui.Text(Word.VideoWatchToEnd, TextSize.Body, Sheet.Inner, 0.7f).At(0, -2.8f),
            new SoundSource("host/cartoon") { PlayOnEnable = Settings.GetInt("sound_on", 1) == 1 },
            new SceneObject("Projector").Entering(film));
    }

    private static SceneObject Cartoon(Clip film)
    {
        var pet = new PetRig();
        var crown = pet.Wear(WornSlot.All.First(worn => worn.Slot == PetSlot.Hat), Art.Get("hats/crown"), Palette.Sun, Palette.Coral);
        var rays = Ui.Picture("fx/rays").Scaled(0.6f).Spinning(10);
        var confetti = new SceneObject("Confetti").At(0, 0.6f).With(
            new Particles("fx/confetti", "fx/star")
            {
                Burst = 45,
                Speed = (1.5f, 4),
                Life = (1, 1.4f),
                Gravity = 3,
                Spin = 300,
                Colours = Palette.Bright,
            });

        Gobble(film, pet);
        // The crown appears at 3.2 seconds, high above its place, and lands at 3.6, when the pet's
        // expression changes and the confetti starts.
        film.Show(crown, Crowning - 0.4f).Y(crown, (Crowning - 0.4f, 4), (Crowning, 0, Ease.In))
            .Opacity(rays, (Crowning, 0), (Crowning + 0.3f, 1))
            .Show(confetti, Crowning);
        return Vignette.Lawn(new Vector2(Sheet.Inner, 4.3f),
        [
            rays,
            Ui.Picture("kit/cloud").At(-1.2f, 1.5f).Scaled(0.5f).Drifting(),
            pet.Root.At(0, Ground).Scaled(PetScale),
            .. Treats.Select((treat, index) => FallingTreat(film, treat.Picture, treat.X, BiteTime(index))),
            confetti.Off(),
        ]);
    }

    /// <summary>
    /// Gives 0.9, 1.8 and 2.7 seconds for the three treats; the crowning at 3.6 falls on the next
    /// beat.
    /// </summary>
    private static float BiteTime(int index) => FirstBite + index * BiteInterval;

    /// <summary>The pet runs under each treat, stretches for it and squashes as it swallows.</summary>
    private static void Gobble(Clip film, PetRig pet)
    {
        List<Key> run = [(0, 0)], squash = [(0, 1)];
        for (var i = 0; i < Treats.Length; i++)
        {
            var bite = BiteTime(i);
            run.AddRange((bite - 0.15f, Treats[i].X), (bite + 0.25f, Treats[i].X));
            // The keys must stay in order of time. One bite's last key is 0.35 seconds after it
            // and the next one's first is 0.4 before, so BiteInterval has to exceed 0.75.
            squash.AddRange((bite - 0.4f, 1), (bite - 0.1f, 1.14f), (bite + 0.1f, 0.84f), (bite + 0.35f, 1));
            film.Event(bite - 0.5f, () => pet.Expression = Gaping).Event(bite + 0.05f, () => pet.Expression = Expression.Pleased);
        }

        // The crouch, the jump and the landing end at 4.7 seconds, within the film's five.
        squash.AddRange((Crowning, 1), (Crowning + 0.12f, 0.82f), (Crowning + 0.4f, 1.1f), (Crowning + 0.9f, 0.92f), (Crowning + 1.1f, 1));
        film.Event(Crowning, () => pet.Expression = Expression.Thrilled).X(pet.Root, [.. run]).Squash(pet.Body, [.. squash])
            .Y(pet.Body, (Crowning + 0.2f, 0), (Crowning + 0.55f, 0.9f, Ease.Out), (Crowning + 0.85f, 0, Ease.In));
    }

    private static SceneObject FallingTreat(Clip film, string picture, float x, float bite)
    {
        var treat = Vignette.Fitted(Art.Get(picture), 0.8f).At(x, 0);
        // The fall begins 0.85 seconds before the bite, so FirstBite may not be less than that;
        // the first treat starts at 0.05. It ends at -1.8 + 1.6 × 0.6 = -0.84, a height that
        // follows the pet's scale.
        film.Y(treat, (bite - 0.85f, 2.7f), (bite, Ground + 1.6f * PetScale, Ease.In))
            .Rotation(treat, (bite - 0.85f, -60), (bite, 30, Ease.Linear))
            .Scale(treat, (bite - 0.04f, 1), (bite + 0.08f, 0));
        return treat;
    }

    private static SceneObject Progress(Clip film)
    {
        var fill = Ui.Patch(BarWidth, BarHeight, Palette.Sun, radius: 0);
        // The fill is as wide as the track and slides in from the left behind the mask. After 2.5
        // seconds it stands at -1.75, so half of the track is covered. Its square corners are cut
        // round by the mask.
        film.X(fill, (0, -BarWidth), (Seconds, 0, Ease.Linear));
        return Ui.Card(BarWidth + 0.16f, BarHeight + 0.16f, Palette.Paper, BarHeight).With(
            new SceneObject("Track").With(new Mask(BarWidth, BarHeight, BarHeight / 2), fill),
            Vignette.Fitted(Art.Get("kit/coin"), 0.6f).At(BarWidth / 2 + 0.42f, 0).Pulsing(0.08f));
    }
}
