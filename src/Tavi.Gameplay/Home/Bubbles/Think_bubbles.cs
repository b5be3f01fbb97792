namespace Tavi.Gameplay.Home;

/// <summary>The pet's thought bubbles. Its children show play, food, a bath, sleep and medicine, in that order.</summary>
public sealed class Think_bubbles : Component
{
    private const float ShowTime = 5;
    private const float RepeatAfter = 13;

    private static readonly Stanje[] ChildOrder =
        [Stanje.Dosadno_mu_je, Stanje.Gladan_je, Stanje.Prljav_je, Stanje.Spava_mu_se, Stanje.Bolestan_je];

    public required SceneObject talk_bubbles;
    public required SceneObject FullScreenParent;
    public required SceneObject Dijalozi;

    /// <summary>The holder of photo mode.</summary>
    public required SceneObject Slikanje;

    /// <summary>The need that is not to be repeated yet, and when it was shown.</summary>
    private Stanje temp_stanje = Stanje.Default;
    private float vreme;

    /// <summary>Sick, bored, hungry, dirty, sleepy, or none.</summary>
    public enum Stanje
    {
        Bolestan_je,
        Dosadno_mu_je,
        Gladan_je,
        Prljav_je,
        Spava_mu_se,
        Default,
    }

    /// <summary>Shows a need, unless something else has the player's attention or it would be nagging.</summary>
    public void Aktiviraj(Stanje stanje)
    {
        if (AktivanNekiOdOnogaPreko() || talk_bubbles.Children.FirstActive() is not null)
        {
            return;
        }

        if (stanje == temp_stanje)
        {
            temp_stanje = Clock.Time > vreme + RepeatAfter ? Stanje.Default : temp_stanje;
            return;
        }

        if (temp_stanje == Stanje.Default)
        {
            (temp_stanje, vreme) = (stanje, Clock.Time);
        }

        Stvarno_Aktiviraj(stanje);
    }

    /// <summary>Shows a need at once.</summary>
    public void Stvarno_Aktiviraj(Stanje stanje)
    {
        Object.Children.ShowOnly(Array.IndexOf(ChildOrder, stanje));
        CallAfter(ShowTime, Deaktiviraj_sve);
    }

    public void Deaktiviraj_sve() => Object.Children.SetActive(false);

    /// <summary>Whether a full screen, a dialog or photo mode is up.</summary>
    public bool AktivanNekiOdOnogaPreko() =>
        FullScreenParent.Children.Concat(Dijalozi.Children).Concat(Slikanje.Children.Take(1)).FirstActive() is not null;
}
