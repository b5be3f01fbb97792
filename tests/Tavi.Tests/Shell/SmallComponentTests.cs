/*
 * Checks small scene components one at a time: the copy pool, edge anchors, title backgrounds,
 * render queues and the title board, and the array helpers besides. A test builds its objects with
 * Thing, hands them to Play for a running rig, then lets time pass or calls the component and
 * reads the scene's state. The rig is disposed at the end of the test, so it must stay in scope
 * while the objects are in use.
 */
using static Tavi.Tests.Engine.Sandbox;

namespace Tavi.Tests.Shell;

public sealed class SmallComponentTests
{
    [Fact]
    public void APoolReusesACopyThatHasComeBackAndGrowsOnlyWhenItIsEmpty()
    {
        var pool = new PoolBoy(new Template(() => Thing(new PoolKapUMoru { vremenski_ograniceno = true, vreme_trajanja = 1 })));
        var holder = Thing();
        using var game = Play(Thing(pool), holder);

        var first = pool.Aktiviraj_i_Parentuj(Vector3.One, holder);
        // The first copy is a child of the holder, so it takes on this scale and turn. The last
        // assertion shows that the pool clears both when the copy is used again.
        holder.Scaled(3).Turned(40);
        game.Wait(0.5);
        // The first copy has been out for only 0.5 of its 1 second, so the pool is empty and must
        // make another.
        Assert.NotSame(first, pool.Aktiviraj(Vector3.Zero));

        // Now 1.1 seconds have passed for the first copy and 0.6 for the second, so only the first
        // is back.
        game.Wait(0.6);
        Assert.False(first.IsActive);
        Assert.Same(first, pool.Aktiviraj(Vector3.UnitX));
        Assert.Equal((Vector3.UnitX, Vector2.One, 0f), (first.Position, first.Scale, first.Rotation));
    }

    [Fact]
    public void ACopyReturnedByHandIsNotReturnedAgainByItsOldTimer()
    {
        var pool = new PoolBoy(new Template(() => Thing(new PoolKapUMoru { vremenski_ograniceno = true, vreme_trajanja = 1 })));
        using var game = Play(Thing(pool));
        var copy = pool.Aktiviraj(Vector3.Zero);

        game.Wait(0.5);
        copy.Get<PoolKapUMoru>().VracajSeUBazenFja();
        // The second return must change nothing; the pool still holds one child.
        copy.Get<PoolKapUMoru>().VracajSeUBazenFja();
        Assert.Equal((1, false), (pool.Object.ChildCount, copy.IsActive));

        game.Wait(0.1);
        Assert.Same(copy, pool.Aktiviraj(Vector3.Zero));
        // The copy went out again at 0.6. Its old timer would have ended at 1.0 and the new one
        // ends at 1.6, so it must be active at 1.4 and gone at 1.7.
        game.Wait(0.8);
        Assert.True(copy.IsActive);
        game.Wait(0.3);
        Assert.False(copy.IsActive);
    }

    [Fact]
    public void ShowingInPlaceKeepsAFreeCopyInThePoolAndClonesOnlyWhenItIsEmpty()
    {
        var pool = new PoolBoy(new Template(() => Thing(new PoolKapUMoru())));
        using var game = Play(Thing(pool));

        var clone = pool.Instanciraj_i_Aktiviraj();
        // A clone made by an empty pool lives outside it until it is returned.
        Assert.Equal((true, false, 0), (clone.IsActive, clone.Parent == pool.Object, pool.Object.ChildCount));

        clone.Get<PoolKapUMoru>().VracajSeUBazenFja();
        // The same copy comes twice, because one shown in place stays a child of the pool and so
        // still counts as free.
        Assert.Equal([clone, clone], new[] { pool.Instanciraj_i_Aktiviraj(), pool.Instanciraj_i_Aktiviraj() });
        Assert.Equal((pool.Object, true), (clone.Parent, clone.IsActive));
    }

    [Theory]
    [InlineData(540, 1, -2.8125f)]
    [InlineData(720, 5, -3.375f)]
    public void AnchorsFollowTheScreensShape(int width, int aspectClass, float alignedX)
    {
        var (aligned, pinned) = (Thing(new Poravnaj_Levo_ili_Desno { poravnanje_levo = true }).At(-2.8f, 0), Thing());
        using var game = Play(new RigOptions { Width = width }, () => [Thing(new Podesavanja()), aligned, pinned]);
        // This component is added after Play because it needs the stage's camera, which the
        // running rig provides.
        pinned.With(new DesnoNew { HudKamera = Stage.Camera });

        Assert.Equal(aspectClass, Podesavanja.varijanta_aspect_ratia);
        Assert.Equal(alignedX, aligned.X, tolerance: 0.001f);
        Assert.Equal(width, game.PointOf(pinned).X, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(615, new[] { false, false, true })]
    [InlineData(720, new[] { false, false, false })]
    public void OnlyTheTitleBackgroundOfTheScreensAspectClassShows(int width, bool[] shown)
    {
        SceneObject[] backgrounds = [Thing(), Thing(), Thing()];
        using var game = Play(
            new RigOptions { Width = width },
            () => [Thing(new Podesavanja()), Thing(new ZaPozadinaTitle { niz_pozadina_title = backgrounds }).With(backgrounds)]);

        Assert.Equal(shown, backgrounds.Select(background => background.IsActive));
    }

    [Fact]
    public void RenderQueuesReachOnlyAsManyRenderersAsThereAreQueues()
    {
        Plate[] plates = [new(1, 1), new(1, 1), new(1, 1)];
        using var game = Play(
            Thing(plates[0], new SetRenderQueue { m_queues = [2998, 3005] }),
            Thing(plates[1], plates[2], new SetRenderQueue { m_queues = [3001] }));

        // The order is the queue less 3000, so 2998 gives -2 and 3001 gives 1. The spare queue
        // 3005 finds no renderer, and the third plate finds no queue and keeps 0.
        Assert.Equal([-2, 1, 0], plates.Select(plate => plate.Order));
    }

    [Fact]
    public void ATitleBoardComesForwardOnlyOnAPanelAtRestAndRecoversFromBeingHidden()
    {
        var board = new Skriptica_za_tablu();
        // The panel is three parents above the board's own object and starts 0.1 away from its
        // place of rest.
        var panel = Thing(Thing(Thing(Thing(board, Thing(), Thing())))).At(0, 0.1f);
        using var game = Play(panel);
        board.Idi_nazad();
        board.Izadji_ispred();
        // The panel is not at rest, so the call to come forward is ignored and the board stays
        // behind.
        Assert.Equal((Layer.InterfejsIza, -2), (board.Object[1].Layer, board.Object[1].Order));

        board.Izadji_ispred_posle_pola_sek();
        // Hiding the panel while the first delayed request is waiting must not block the second
        // one.
        panel.At(0, 0).Off().SetActive(true);
        board.Izadji_ispred_posle_pola_sek();
        game.Wait(0.5);
        Assert.Equal((Layer.Interfejs, 1), (board.Object[1].Layer, board.Object[1].Order));
    }

    [Fact]
    public void ArrayHelpersLeaveTheirInputAndAllOutsideTheirRange()
    {
        using var game = Play();
        int[] numbers = [0, 1, 2, 3, 4];

        var shuffles = Enumerable.Range(0, 100).Select(_ => string.Concat(ArrayTools.Shuffle(numbers, 1, 3)));
        // Only indexes 1 to 3 are shuffled, which gives 3 × 2 × 1 = 6 orders. With fair draws, a
        // hundred of them all but surely show all six.
        Assert.Equal(["01234", "01324", "02134", "02314", "03124", "03214"], shuffles.Distinct().Order());
        // The items from index 1 on move round by two places, and the 9 past the end of the array
        // does no harm.
        Assert.Equal([0, 3, 4, 1, 2], ArrayTools.Shift(numbers, 1, 2, 9));
        Assert.Equal([0, 1, 2, 3, 4], numbers);
    }
}
