using Tavi.Gameplay.Home;

namespace Tavi.Gameplay.Tutorial;

/// <summary>Guides the pet's first day: switches the rooms, and shows what to do with speech bubbles and pointing hands.</summary>
public sealed partial class Tutorial_main : Component
{
    /// <summary>The loading screen. Showing it leads to the home.</summary>
    public required SceneObject Splash;

    public required SceneObject skip_dugme;

    /// <summary>The pet's dirt.</summary>
    public required SceneObject Stroka;

    /// <summary>In the order of <see cref="Speech"/>.</summary>
    public required IReadOnlyList<SceneObject> speech_bubbles;

    /// <summary>The hands, two for each lesson: the one at its room's button, then the one at its task.</summary>
    public required IReadOnlyList<SceneObject> Ruke;

    /// <summary>By room number, the mark of the room that is shown.</summary>
    public required IReadOnlyList<SceneObject> aktivni_dugmici;

    public required EnergyKontroler_Tutorial Kontroler_Energije_Tutorial;

    /// <summary>The top bar.</summary>
    public required SceneObject Tabla_gore;

    public required SceneObject Dugme_dnevna_soba, Dugme_Kuhinja, Dugme_Zdravlje, Dugme_Spavaca_Soba;
    public required SceneObject Dnevna_Soba, Kuhinja_Soba, Zdravlje_Soba, Spavaca_Soba;
    public required SceneObject Dnevna_Soba_Bottom_interfejs, Kuhinja_Bottom_interfejs;
    public required SceneObject Zdravlje_Soba_Bottom_interfejs, Spavaca_Soba_Bottom_interfejs;

    /// <summary>The celebration at the end.</summary>
    public SceneObject? Partikli;

    /// <summary>A full screen that every room switch hides.</summary>
    public required SceneObject Set_name_ekran;

    /// <summary>The room of each lesson, from the feeding on.</summary>
    private static readonly int[] LessonRooms = [Room.Kitchen, Room.Bathroom, Room.LivingRoom, Room.Bedroom];

    private readonly TapRule tap = new();
    private int korak_tutoriala;

    private enum Speech
    {
        Hello,
        Hungry,
        FeedMe,
        Dirty,
        Play,
        Sleepy,
        LampOff,
        LampOn,
    }

    /// <summary>What was last pressed.</summary>
    public SceneObject? temp_transform => tap.Remembered;

    private int Lesson => korak_tutoriala - TutorialStep.Feed;

    private SceneObject[] RoomButtons => [Dugme_dnevna_soba, Dugme_Kuhinja, Dugme_Zdravlje, Dugme_Spavaca_Soba];

    private SceneObject[] Rooms => [Dnevna_Soba, Kuhinja_Soba, Zdravlje_Soba, Spavaca_Soba];

    private int ShownRoom => Array.FindIndex(Rooms, room => room.IsOn);

    private SceneObject[] Bars =>
        [Dnevna_Soba_Bottom_interfejs, Kuhinja_Bottom_interfejs, Zdravlje_Soba_Bottom_interfejs, Spavaca_Soba_Bottom_interfejs];

    /// <summary>The current <see cref="TutorialStep"/>.</summary>
    public int Get_Korak_Tutoriala() => korak_tutoriala;

    /// <summary>Hides the hands.</summary>
    public void Deaktiviraj_Sve_Ruke() => Ruke.SetActive(false);

    /// <summary>Marks one room's button.</summary>
    public void Aktiviraj_Aktivnu_Oznaku_Dugmica(int room) => aktivni_dugmici.ShowOnly(room);

    public void Deaktiviraj_Aktivne_Oznake_Dugmica() => aktivni_dugmici.SetActive(false);

    /// <summary>Opens the kitchen.</summary>
    public void Otvori_Kuhinju() => Open(Room.Kitchen);

    /// <summary>The pet is ready for more play: points the way again, since its taps have hidden the hands.</summary>
    public void RemindToPlay()
    {
        if (korak_tutoriala == TutorialStep.Play && !hasPlayed && !isOver)
        {
            GuideIn(ShownRoom);
        }
    }

    protected override void OnFrame()
    {
        if (tap.Poll() is not { } button)
        {
            return;
        }

        if (button == skip_dugme)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8();
            Report(SkipEvent);
            Skip();
        }
        else if (Array.IndexOf(RoomButtons, button) is >= 0 and var room && korak_tutoriala >= TutorialStep.Feed)
        {
            Zvuci.mZvuci.Pusti_Zvuk_8();
            Open(room);
            Aktiviraj_Aktivnu_Oznaku_Dugmica(room);
        }
    }

    private void Open(int room)
    {
        Rooms.Concat(Bars).Append(Set_name_ekran).SetActive(false);
        if (room != Room.Bedroom)
        {
            SendBoardBack(Rooms[room]);
        }

        Rooms[room].SetActive(true);
        Bars[room].SetActive(true);
        if (Lesson >= 0 && !isOver)
        {
            GuideIn(room);
        }
    }

    private void GuideIn(int room)
    {
        if (room != LessonRooms[Lesson])
        {
            PointAtRoom();
            return;
        }

        PointAtTask();
        if (room is Room.Kitchen or Room.Bedroom)
        {
            Say(room == Room.Kitchen ? Speech.FeedMe : Speech.LampOff);
        }
    }

    private static void SendBoardBack(SceneObject room) => room[1][0].Get<TitleBoard>().Idi_nazad();

    private void PointAtRoom() => Ruke.ShowOnly(2 * Lesson);

    private void PointAtTask() => Ruke.ShowOnly(2 * Lesson + 1);

    private void Say(Speech speech) => speech_bubbles.ShowOnly((int)speech);

    private void HideHints() => speech_bubbles.Concat(Ruke).SetActive(false);
}
