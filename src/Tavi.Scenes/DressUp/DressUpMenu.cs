/*
 * Assembles the dress-up menu and connects it to the rest of the home. AddTo builds the catalogue,
 * the strip of item cards, the title board and the sparkles, hands them to one Dress_Up_Glavna and
 * hangs that in a sliding drawer. It then makes the menu known to the pet's view, the HUD, the pet
 * controller and the data manager. The strip component carries its buttons in its fields, and
 * AddTo copies them from there to the menu.
 */
using Tavi.Gameplay.DressUp;
using Tavi.Scenes.Home;
using Tavi.Scenes.Shell;

namespace Tavi.Scenes.DressUp;

/// <summary>The dress-up menu at the foot of the home, and the data manager that goes with it.</summary>
internal static class DressUpMenu
{
    private const float PanelTop = -1.5f;
    /// <summary>
    /// The title board and the buttons are centred here, astride the panel's top edge: at -1.47 the
    /// board reaches from -1.83 to -1.11.
    /// </summary>
    private const float RowY = PanelTop + 0.03f;
    private const float BoardHeight = 0.72f;

    /// <summary>How far the raised pet keeps from the title board and from the HUD's top row.</summary>
    private const float PetMargin = 0.08f;
    private const float SlideTime = 0.45f;

    /// <summary>How far the back and OK buttons stand in from the screen's sides.</summary>
    private const float CornerInset = 0.48f;
    private const float TrackWidth = 2.4f;

    public static Dress_Up_Glavna AddTo(HomeParts home)
    {
        var art = new ThumbnailArt();
        var catalogue = Catalogue.Build(art);
        // The row gets as many cards as the largest category has items: counts of 5, 12 and 8 give
        // 12 cards. Max throws if there are no categories.
        var strip = Strip(home.Frame.Camera, buttons: catalogue.Max(category => category.niz_elemenata.Length));
        var board = Ui.Glossy(3.3f, BoardHeight, Palette.Wood, radius: 0.2f).Named("Title").At(0, RowY).With(Ui.Heading("", TextSize.Title, 3));
        var sparkles = Sparkles();
        // The room holders take the slots of a room in turn: with 4 slots, holder 5 gets slot 5 %
        // 4 = 1. So the holders must come in that slot order, room after room.
        var menu = new Dress_Up_Glavna
        {
            niz_kategorija = catalogue,
            Slajder_I_Kliker = strip,
            holder_za_dugmice = strip.parent_od_dugmica,
            Dugme_Back = strip.dugme_back,
            TitleBoard = board,
            title_kategorije = board[0].Get<Label>(),
            Dugme_Unlock = strip.dugme_Unlock,
            Dugme_Get_It_Now_Sivo = strip.dugme_Get_It_Sivo,
            Dugme_Get_It_Now_Zeleno = strip.dugme_Get_It_Zeleno,
            text_cena_unlock = PriceOn(strip.dugme_Unlock),
            text_cena_get_it_now_sivo = PriceOn(strip.dugme_Get_It_Sivo),
            text_cena_get_it_now_zeleno = PriceOn(strip.dugme_Get_It_Zeleno),
            Sparkles = sparkles,
            Karakter_ceo = home.Pet.Figure,
            elementi_za_dress_up = home.Pet.Animated.Rig.Holders,
            kapci = home.Pet.Animated.Rig.Eyelids,
            Sobe_Sve = home.Rooms.Root.Get<ClipPlayer>(),
            sobe = [.. home.Rooms.All],
            elementi_za_dress_up_soba =
                [.. home.Rooms.Holders.Select((holder, i) => holder.WithDecor(Slots.InRoom[i % Slots.InRoom.Count]))],
            Top_Interfejs = home.HudObject,
        };
        var root = new SceneObject(nameof(Dress_Up_Glavna)).Off().With(menu, new RoomsGlance(menu), strip.Object, board, sparkles.Object);
        home.Frame.Interface.With(SlidingIn(root), art.Pools);
        // The lower bound is -1.47 + 0.36 + 0.08 = -1.03, just above the board.
        home.Pet.InView.Add(new PetView(root, RowY + BoardHeight / 2 + PetMargin, HudControls.RowBottom - PetMargin));
        // Single throws unless the menu holds exactly one strip.
        root.All<Slajder_i_Kliker>().Single().reclipRecStart = home.Hud.reclipRecStart;
        home.Hud.Meniji = home.PetController.Delovi_i_meniji_interfejs = root;
        // Menu and data manager point at each other, so both links are set in this one step.
        home.DataManager.With(menu.Menadzer_Podataka = new() { _Dress_up_Glavna = menu, niz_tekstova_za_balans_novcica = home.CoinLabels });
        return menu;
    }

    private static SceneObject SlidingIn(SceneObject menu)
    {
        // The clip moves the drawer, from 4 units down, and leaves the menu's own position alone.
        var drawer = new SceneObject("Dress-up drawer").At(0, 0, Depth.Hud).With(menu);
        return drawer.With(new ClipPlayer(new Clip(Dress_Up_Glavna.OpeningClip, SlideTime).Y(drawer, (0, -4), (SlideTime, 0, Ease.Back))));
    }

    private static Slajder_i_Kliker Strip(Camera camera, int buttons)
    {
        // Unlock spans -1.88 to 0.72 and the grey button 0.81 to 2.75, so these two fit side by
        // side. The green one, from -1.4 to 1.4, overlaps both.
        var body = new SceneObject("Strip").With(
            Panel().As(out var panel),
            new SceneObject("Buttons").With(Enumerable.Range(0, buttons).Select(i => ItemCard.Build($"Item {i}"))).As(out var row),
            new SceneObject("Left edge").With(new LevoNew { HudKamera = camera })
                .With(Buttons.Round("Dress-up back", "icons/left", Palette.Sky).At(CornerInset, RowY).Popping().As(out var back)),
            new SceneObject("Right edge").With(new DesnoNew { HudKamera = camera })
                .With(Buttons.Round("Dress-up OK", "icons/tick", Palette.Leaf).At(-CornerInset, RowY).Popping().As(out var ok)),
            PriceButton("Unlock", Word.Unlock, Palette.Sun, 2.6f).At(-0.58f, RowY).Popping().As(out var unlock),
            PriceButton("Get it (locked)", Word.GetIt, Palette.Grey, 1.94f).At(1.78f, RowY).Popping().As(out var grey),
            PriceButton("Get it", Word.GetIt, Palette.Leaf, 2.8f).At(0, RowY).Popping().As(out var green));
        var strip = new Slajder_i_Kliker
        {
            objekat_koji_se_pomera = row,
            parent_od_dugmica = row,
            pozadina_za_kliktanje = panel,
            dugme_back = back,
            dugme_ok = ok,
            dugme_Unlock = unlock,
            dugme_Get_It_Sivo = grey,
            dugme_Get_It_Zeleno = green,
        };
        // Attaches the strip to its object, which AddTo then reads as strip.Object.
        body.With(strip, Track(strip).At(0, -4.91f));
        return strip;
    }

    private static SceneObject Panel()
    {
        const float height = 4.6f;
        // One stroke wider than the screen on each side, so that the side outlines fall outside
        // it. From its top at -1.5 the panel goes down to -6.1, past the screen's foot at -5.
        var width = 2 * (SceneFrame.HalfWidth + Ui.Stroke);
        return new SceneObject("Panel").At(0, PanelTop - height / 2).With(
            new Plate(width, height, 0.4f) { Colour = Palette.Paper, OutlineWidth = Ui.Stroke },
            Collider.Box(width, height));
    }

    private static SceneObject Track(Slajder_i_Kliker strip) => Ui.Patch(TrackWidth, 0.08f, Palette.Wood.Lighter(0.5f)).With(
        new Plate(TrackWidth, 0.08f, 0.04f) { Colour = Palette.Wood.Darker(0.2f) }.As(out var thumb),
        new ScrollMark(strip, thumb, TrackWidth));

    /// <summary>A word, and after it a coin and a price. Only a wide one has room for a large price.</summary>
    private static SceneObject PriceButton(string name, Word word, Colour colour, float width)
    {
        // A button 2.6 wide gets a tag of 1.1 and leaves 1.2 for the word; one of 1.94 gets 0.62
        // and leaves 1.02.
        var tag = width > 2 ? 1.1f : 0.62f;
        return Buttons.Custom(
            name,
            Collider.Box(width, Buttons.Height),
            Ui.Glossy(width, Buttons.Height, colour),
            Ui.Heading(word, TextSize.Body, width - tag - 0.3f, 0.62f).At(-tag / 2 - 0.02f, 0),
            Ui.Patch(tag, 0.44f, Palette.Cream).At((width - tag) / 2 - 0.14f, 0)
                .With(Ui.Picture("kit/coin").At(0.2f - tag / 2, 0).Scaled(0.68f)),
            Ui.Text("", TextSize.Body, tag - 0.4f).Named("Price").At((width - tag) / 2 + 0.02f, 0));
    }

    /// <summary>
    /// Finds the label by name, so PriceButton must go on calling it "Price".
    /// </summary>
    private static Label PriceOn(SceneObject button) => button["Face"]["Price"].Get<Label>();

    /// <summary>
    /// The burst waits until the particles are told to play, as being enabled does not start them.
    /// </summary>
    private static Particles Sparkles() => new SceneObject("Sparkles").With(new Particles("fx/sparkle", "fx/star")
    {
        PlayOnEnable = false,
        Burst = 16,
        Speed = (1.5f, 3.2f),
        Life = (0.4f, 0.7f),
        Size = (0.6f, 1.2f),
        Gravity = 3,
        Spin = 300,
        Colours = Palette.Bright,
    }).Get<Particles>();
}
