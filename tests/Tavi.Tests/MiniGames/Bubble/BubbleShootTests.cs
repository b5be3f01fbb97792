/*
 * Plays the bubble shooter through its scene and checks that launcher, board, screen, hint pages,
 * pause and payout stay in step. Tests usually open past the tutorial, lay a known board, fire by
 * angle and wait for the ball to land. Controller holds the scene's current controller and Shot
 * reads the launcher from it, so a restart must be followed by a new lookup. Some state, such as
 * the pause flag and the time scale, is static and outlives a scene, which is why several tests
 * check it after leaving or restarting.
 */
using Tavi.Gameplay.MiniGames.Bubble;

namespace Tavi.Tests.MiniGames.Bubble;

public sealed class BubbleShootTests : IDisposable
{
    /// <summary>The specials that can come before the board is deep, with the page that each opens and its key.</summary>
    private static readonly Dictionary<int, string> HintButtons = new()
    {
        [Ball.Bomb] = kontrolerEkrana.BombButton,
        [Ball.Rainbow] = kontrolerEkrana.RainbowButton,
        [Ball.Metal] = kontrolerEkrana.MetalButton,
    };

    private static readonly Dictionary<int, string> HintKeys = new()
    {
        [Ball.Bomb] = "tutBomba",
        [Ball.Rainbow] = "tutDuga",
        [Ball.Metal] = "tutMetalna",
    };

    private readonly GameRig game = new();

    /// <summary>
    /// Set by Open and again after each restart, since a stale reference would go on reading the
    /// scene that was left.
    /// </summary>
    private KontrolaKugli Controller { get; set; } = null!;

    private KuglaIspaljivanje Shot => Controller.novaLoptica;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_game_runs_from_the_first_page_to_coins_in_the_wallet()
    {
        game.Settings.SetInt("odigrana_partija_igre_10", 4);
        Open();
        game.Tap(PointAt(90));
        // While the first page is open, a tap on the field must not fire and the swap button is
        // hidden.
        Assert.False(Shot.kreceSe || game.Shows("ZamenaLoptice"));
        game.Tap("PrviDeo");
        game.Wait(0.4);
        game.Tap("DrugiDeoZamenaLoptica");
        Assert.False(Shot.kreceSe);

        while (AwaitTurn())
        {
            // Tries 15 to 165 degrees in steps of 5 and fires at the best, so the game scores
            // enough to earn coins.
            Shoot(Enumerable.Range(3, 31).Select(step => step * 5f).MaxBy(Worth));
        }

        // Taken before the end screen and the trip home, to compare with what is saved, shown and
        // paid.
        var (score, coins) = (Controller.score, Controller.coins);
        Assert.True(score > 30 && coins > 0, $"{score} points, {coins} coins");
        game.Wait(2);
        game.Back();
        Assert.Equal((score, score), (game.Settings.GetInt("BestScore"), game.Settings.GetInt("LastScore")));
        Assert.Equal(5, game.Settings.GetInt("odigrana_partija_igre_10"));
        Assert.Equal($"{score}", game.Find<KrajEkranbubble>().lastScore.Text);
        Assert.Equal(coins, game.QuitForCoins("QuitDugme"));
    }

    [Fact]
    public void Through_hundreds_of_wild_shots_the_screen_agrees_with_the_board()
    {
        var dice = new SeededDice(7);
        OpenPastTutorial();
        for (var shots = 0; shots < 300; shots++)
        {
            // The game was lost, so it is restarted from the end screen and the shots go on
            // counting towards 300.
            if (!AwaitTurn())
            {
                game.Wait(0.4);
                game.Tap("RestartDugme");
                Controller = game.Find<KontrolaKugli>();

                // Every other game starts late in the schedule, where the board comes down on shots in flight.
                Controller.brojIspaljenihKugli = dice.Chance(0.5f) ? 23 : 0;
                game.Frames();
            }

            // Checked before each shot, once the launcher is ready again.
            AssertScreenAgrees();
            Shoot(dice.Range(11f, 169f));
        }
    }

    [Theory]
    [InlineData(90)]
    [InlineData(104)]
    [InlineData(55)]
    [InlineData(130)]
    public void A_shot_lands_where_the_guide_ends(float angle)
    {
        OpenPastTutorial();
        // A coloured shot can't match metal, so it stays as the one ball in row 2.
        Lay("MMMMMMM/MMMMMMM");
        game.Press(PointAt(angle));
        // The second beam is active when the guide bounces off a side; otherwise the first one
        // holds the end.
        var last = Controller.laser2.Object.IsActive ? Controller.laser2.Object : Controller.laser.Object;
        // The sprite is centred on its position, so half its length along its direction gives the
        // far end.
        var end = last.Position.Flat() + Maths.Direction(last.Rotation) * last.Get<TiledSprite>().Size.X / 2;
        game.Release();
        game.WaitUntil(() => !Shot.kreceSe);

        var landed = Assert.Single(BubbleBoard.RowCells(2), Controller.Board.Holds);
        Assert.InRange(Vector2.Distance(end, Controller.BallAt(landed).Position.Flat()), 0, BoardLayout.BallRadius);
    }

    [Fact]
    public void Fire_after_water_leaves_nothing_behind_and_an_empty_board_gets_one_row()
    {
        OpenPastTutorial();
        Lay("...b/WWWWWWW");
        Shoot(88);
        // The launcher must stay locked after the wash; AwaitTurn then waits for it to open.
        Assert.False(Controller.CanAim);
        AwaitTurn();
        Assert.Equal("...b", Controller.Board.Text());

        (Shot.staraBoja, Controller.brojIspaljenihKugli) = (BallDealer.FireInHand, 6);
        Shoot(89);
        // The wash paid 2 coins and the fire 1.
        Assert.Equal(("", 3), (Controller.Board.Text(), Controller.coins));
        AssertScreenAgrees();
        game.Wait(2);
        // Clearing the board and the due descent together must bring one row, not two.
        Assert.Equal(1, Controller.Board.OccupiedRows);
    }

    [Fact]
    public void Swaps_are_spaced_out_and_a_pause_holds_the_shot_and_fires_nothing()
    {
        OpenPastTutorial();
        var (current, next) = (Shot.staraBoja, Shot.novaBoja);
        game.Tap("ZamenaLoptice");
        // This second tap comes too soon and must be ignored; if it counted, the two balls would
        // be back in their first places.
        game.Tap("ZamenaLoptice");
        game.Tap(PointAt(8));
        Assert.Equal((next, current, false), (Shot.konacnaBojaZaSlanje, Shot.novaBoja, Shot.kreceSe));

        // The pause opens between press and release, so the release must not fire, neither now nor
        // after resuming.
        game.Press(PointAt(90));
        game.Back();
        game.Release();
        game.Wait(0.4);
        game.Tap("ResumeDugme");
        Assert.False(Shot.kreceSe || kontrolerEkrana.Pauza);

        game.Tap(PointAt(90));
        game.Away(5);
        game.Wait(1);
        // A full second passes under the pause and the ball is still in flight, so the pause holds
        // its movement.
        Assert.True(Shot.kreceSe);
        game.Back();
        game.WaitUntil(() => !Shot.kreceSe);
        game.Tap("PauzaDugme");
        game.Wait(0.4);
        game.QuitForCoins("QuitDugme");
        // Leaving from a pause must set the clock going again, or the next scene would stand
        // still.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_hint_shows_once_and_holds_the_launcher_until_it_is_closed()
    {
        OpenPastTutorial();
        // Puts fire in the waiting place, so that the swap brings it to the launcher and opens its
        // page.
        Shot.novaBoja = BallDealer.FireInHand;
        game.Tap("ZamenaLoptice");
        game.Wait(0.6);
        game.Tap(PointAt(90));
        Assert.Contains(Word.BubbleFireHint.Text(), game.Texts());
        game.Tap("DeoVatrenaKuglaTut");
        // The tap that closes the page must not also count as a shot.
        Assert.False(Shot.kreceSe);

        game.Tap("ZamenaLoptice");
        game.Wait(0.4);
        game.Tap("ZamenaLoptice");
        game.Wait(0.4);
        // Swapping fire away and back opens no page the second time, so aiming stays possible. The
        // launcher sends Ball.Fire for the in-hand value.
        Assert.Equal((Ball.Fire, true), (Shot.konacnaBojaZaSlanje, Controller.CanAim));
    }

    [Fact]
    public void An_overflowing_board_ends_the_game_and_pays_once_and_in_silence_if_sound_is_off()
    {
        game.Settings.SetInt("sound_on", 0);
        OpenPastTutorial();
        Lay(string.Join('/', Enumerable.Repeat("MMMMMMM", 10)));
        (Controller.coins, Controller.brojIspaljenihKugli) = (3, 6);
        Shoot(90);
        game.Wait(3);
        Assert.True(game.Shows("LeaderboardDugme"));
        Assert.Equal(3, game.Settings.GetInt("dodati_novcici_"));
        Assert.Empty(game.Sounds.Take());
    }

    [Fact]
    public void A_page_is_kept_from_the_background_pause_but_not_from_the_back_key_and_the_end_screen_ignores_it()
    {
        OpenPastTutorial();
        Shot.novaBoja = BallDealer.FireInHand;
        game.Tap("ZamenaLoptice");
        game.Wait(0.6);
        // Going to the background while a page is open doesn't pause, but the back key below does,
        // and a second press returns to the page.
        game.Away(5);
        Assert.False(kontrolerEkrana.Pauza);

        game.Back();
        game.Wait(0.2);
        Assert.True(game.Shows("ResumeDugme"));
        game.Back();
        game.Wait(0.2);
        Assert.True(game.Shows(kontrolerEkrana.FireButton) && !kontrolerEkrana.Pauza);

        game.Tap(kontrolerEkrana.FireButton);
        Controller.KrajIgre();
        game.Wait(0.5);
        game.Back();
        game.Wait(0.5);
        Assert.True(game.Shows("LeaderboardDugme") && !kontrolerEkrana.Pauza);
    }

    [Fact]
    public void A_restart_from_a_pause_over_a_page_starts_a_clean_game()
    {
        OpenPastTutorial();
        Shot.novaBoja = BallDealer.FireInHand;
        game.Tap("ZamenaLoptice");
        game.Wait(0.6);
        game.Back();
        game.Wait(0.2);
        // Empties the record of sounds, so the one asserted below was played after the restart.
        game.Sounds.Take();
        game.Tap("RestartDugme");
        Controller = game.Find<KontrolaKugli>();
        game.Wait(0.5);

        Assert.Equal((1f, false, false, true), (Clock.TimeScale, kontrolerEkrana.Pauza, kontrolerEkrana.aktivanTutorijal, Controller.CanAim));
        Assert.Contains("bubble/fair", game.Sounds.Take());
    }

    [Fact]
    public void A_ball_swapped_in_flight_lands_as_the_swapped_one_and_its_bounces_are_not_shots()
    {
        OpenPastTutorial();
        Lay("MMMMMMM");
        var next = Shot.novaBoja;
        // A low angle makes the ball bounce off the sides on its way up.
        game.Tap(PointAt(20));
        game.Wait(0.1);
        game.Tap("ZamenaLoptice");
        Assert.True(Shot.kreceSe);
        game.WaitUntil(() => !Shot.kreceSe);

        // All the laid balls are metal, so the one other ball on the board is the shot.
        var landed = Assert.Single(BubbleBoard.AllCells, cell => Controller.Board[cell] is not (Ball.Metal or Ball.None));
        Assert.Equal((next, 1), (Controller.Board[landed], Controller.brojIspaljenihKugli));
    }

    [Fact]
    public void A_new_row_shows_the_hint_of_an_unmet_special_once_and_none_while_a_page_is_open()
    {
        OpenPastTutorial();
        var first = AddRowUntil(_ => true);
        Assert.Single(Controller.Board.Cells[0].Where(HintButtons.ContainsKey).Distinct());
        // This stored value marks the hint as seen.
        Assert.Equal("sadsa", game.Settings.GetString(HintKeys[first]));

        var second = AddRowUntil(kind => kind != first);
        // The first page is still open, so the second special gets neither a page nor a key and
        // can be shown later.
        Assert.False(game.Settings.Has(HintKeys[second]));
        Assert.Equal([HintButtons[first]], HintButtons.Values.Where(game.Shows));

        game.Tap(HintButtons[first]);
        var third = AddRowUntil(kind => kind != first);
        Assert.True(game.Shows(HintButtons[third]) && game.Settings.Has(HintKeys[third]));
    }

    /// <summary>Brings a new row onto a shallow board until it holds a special that is wanted, and answers that special.</summary>
    private int AddRowUntil(Func<int, bool> wanted)
    {
        for (var tries = 0; tries < 60; tries++)
        {
            // Laying the board again on each try keeps it two rows deep: water doesn't come on
            // shallow boards, and repeated rows can't end the game.
            Lay("bbbbbbb/ggggggg");
            Controller.SpustiRed();
            game.Wait(0.3);
            var kind = Controller.Board.Cells[0].FirstOrDefault(value => HintButtons.ContainsKey(value) && wanted(value), Ball.None);
            if (kind != Ball.None)
            {
                return kind;
            }
        }

        throw new InvalidOperationException("No new row held the special.");
    }

    private void Open()
    {
        game.Open(SceneIndex.BubbleShoot);
        Controller = game.Find<KontrolaKugli>();
        game.Wait(0.4);
    }

    private void OpenPastTutorial()
    {
        game.Settings.SetString("tutorijal", "sss");
        Open();
    }

    private void Lay(string board)
    {
        // The cells are written past the controller, so the two calls below bring it up to date
        // with them.
        Controller.Board.Lay(board);
        Controller.OsveziBoje();
        Controller.IspitajBrojRedova();
    }

    private Vector2 PointAt(float angle)
    {
        // Aims at a point 3.2 units from the launcher; 90 degrees is straight up.
        var place = BoardLayout.Launcher + Maths.Direction(angle) * 3.2f;
        return game.PointAt(place.X, place.Y);
    }

    /// <summary>Closes any hint, and answers whether the game goes on. It fails if the launcher sticks.</summary>
    private bool AwaitTurn()
    {
        // Ends on any of three states: ready to aim, game over or a page open. More than 2 seconds
        // without one of them fails the test.
        game.WaitUntil(() => Controller.CanAim || kontrolerEkrana.KrajIgre || kontrolerEkrana.aktivanTutorijal, seconds: 2);
        if (kontrolerEkrana.KrajIgre || !kontrolerEkrana.aktivanTutorijal)
        {
            return !kontrolerEkrana.KrajIgre;
        }

        // The game can end during this wait, so the end is checked again before the tap. The
        // recursion then handles whatever state follows.
        game.Wait(0.6);
        if (!kontrolerEkrana.KrajIgre)
        {
            game.Tap(game.Targets().Single(target => target.Name.StartsWith("Deo", StringComparison.Ordinal)));
        }

        return AwaitTurn();
    }

    private void Shoot(float angle)
    {
        game.Tap(PointAt(angle));
        // A launcher that can't aim also passes, since the ball may have landed already and
        // started its after-effects.
        Assert.True(Shot.kreceSe || !Controller.CanAim, "The launcher did not fire.");
        game.WaitUntil(() =>
        {
            // Runs on each check of the flight, so a ball that leaves the field between the walls
            // fails at once.
            Assert.InRange(Math.Abs(Shot.Object.X), 0, BoardLayout.HalfWidth - BoardLayout.BallRadius + 0.001f);
            return !Shot.kreceSe;
        });
    }

    /// <summary>What a straight shot would earn, tried on a copy of the board.</summary>
    private int Worth(float angle)
    {
        var contact = Controller.tracer.Trace(BoardLayout.Launcher, Maths.Direction(angle));
        // With no ball in the way the angle gets -Rows, below what any angle with an existing
        // landing cell can score.
        if (contact.Obstacle.Find<Sprite>() is null)
        {
            return -BubbleBoard.Rows;
        }

        // The text doesn't carry the shift of the rows, so it is copied apart; without it the
        // landing cell could be wrong.
        var board = new BubbleBoard { AddedRows = Controller.brojDodatnihRedova }.Lay(Controller.Board.Text());
        var (touched, offset) = (Cell.OfBall(contact.Obstacle.Name), contact.Place - contact.Obstacle.Position.Flat());
        var target = board.Landing(touched, offset.X, offset.Y);
        // Points weigh ten times a row: 3 points in row 4 give 26 and no points there give -4.
        // Among shots that remove nothing, the highest cell wins.
        return (BubbleBoard.Exists(target) ? 10 * Move.Play(board, target, Shot.konacnaBojaZaSlanje, touched).Points : 0) - target.Row;
    }

    private void AssertScreenAgrees()
    {
        var rows = Controller.holderKugle.Children.Where(row => row.IsAlive).OrderByDescending(row => row.Y).ToList();
        // The names must sort in the same order as the rows hang, from the top down.
        Assert.Equal(rows, rows.OrderBy(row => row.Name, StringComparer.Ordinal));
        foreach (var cell in BubbleBoard.AllCells)
        {
            var ball = rows[cell.Row][cell.BallName];
            // A hidden ball compares as null, so a filled cell with a hidden ball fails as surely
            // as one with the wrong picture.
            Assert.Equal(Controller.pictures[Controller.Board[cell]], ball.IsActive ? ball.Get<Sprite>().Picture : null);
            Assert.Equal(BoardLayout.RowX(Controller.Board.SitsRight(cell.Row)) + BoardLayout.ColumnX(cell.Column), ball.X, 0.01f);
        }
    }
}
