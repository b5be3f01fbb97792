/*
 * Flattens a scene's tree into a list of items and draws them from back to front. Collect walks
 * the tree, Sort orders what it found, Watch compares each item with the last drawing, the
 * backdrop supplies the unchanged first items if it can, and DrawItems paints the rest. These
 * steps share the lists of items, cuts and drawn renderers, and must run in that order, because
 * counts and indices from one step are used by the next. Visible uses the same walk and order to
 * list what can be seen, without drawing.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavi.Engine;

/// <summary>Draws a stage: by layer, then by order, then in tree order.</summary>
internal sealed class Painter : IDisposable
{
    private const float FaintestDrawn = 0.004f;
    /// <summary>
    /// Cuts are named by their index in the list, so -1 can stand for none and ends each chain of
    /// outer cuts.
    /// </summary>
    private const int Unmasked = -1;

    private readonly List<Item> items = [];
    private readonly List<Cut> cuts = [];
    private readonly List<Renderer> drawn = [];
    private readonly Brush brush = new();
    private readonly Backdrop backdrop = new();
    private readonly PictureStacks stacks = new();
    private readonly List<StackedPicture> stacked = [];
    /// <summary>
    /// Kept in a field, as passing the method itself would allocate a delegate at every drawing.
    /// </summary>
    private readonly Action<SKCanvas, int> drawFirst;

    public Painter() => drawFirst = DrawFirst;

    public void Draw(SKCanvas canvas, SceneStage stage, float zoom, bool clear)
    {
        var size = Screen.Size * zoom;
        var ground = stage.HasCamera ? stage.Camera.Background : Colour.Ink;
        if (stage.HasCamera)
        {
            Draw(canvas, stage.Root, stage.Camera.ToCanvas(zoom), size, clear ? ground : null);
        }
        else if (clear)
        {
            Backdrop.Clear(canvas, size, ground);
        }
    }

    /// <summary>Draws a tree into a rectangle of that size at the canvas's origin, on what is there or on a ground.</summary>
    public void Draw(SKCanvas canvas, SceneObject top, Matrix3x2 toCanvas, Vector2 size, Colour? ground = null)
    {
        canvas.Save();
        brush.Begin(canvas, size, toCanvas.M11);
        stacks.NextPass();
        Collect(top, toCanvas, default, 1, Unmasked);
        Sort(0);
        var still = Watch();
        // The backdrop answers how many items its copy already shows, and drawing goes on from
        // there. Without a ground nothing may be wiped, so it is left out and all items are drawn.
        var first = ground is { } colour ? backdrop.Lay(canvas, size, colour, drawn, still, drawFirst) : 0;
        DrawItems(canvas, first, items.Count);
        canvas.Restore();
        items.Clear();
        cuts.Clear();
        drawn.Clear();
    }

    public List<Renderer> Visible(SceneStage stage)
    {
        Collect(stage.Root, Matrix3x2.Identity, default, 1, Unmasked);
        Sort(0);
        var view = stage.Camera.View;
        // The last unmasked plate that holds two opposite corners of the view hides everything
        // before it. Where there is none the index is -1, and skipping -1 items skips nothing.
        var cover = items.FindLastIndex(item =>
            item is { Renderer: Plate { Bounds: var bounds }, Cut: Unmasked } && bounds.Contains(view.Min) && bounds.Contains(view.Max));
        return [.. items.Skip(cover).Where(item => item.Renderer.Bounds.Overlaps(view) && !IsCutAway(item)).Select(item => item.Renderer)];
    }

    public void Dispose()
    {
        brush.Dispose();
        backdrop.Dispose();
    }

    /// <summary>
    /// Opacities multiply on the way down: 0.5 within 0.5 gives 0.25. A subject that is inactive or
    /// too faint takes its whole subtree with it.
    /// </summary>
    private void Collect(SceneObject subject, Matrix3x2 above, DrawRank rankAbove, float opacity, int cut)
    {
        opacity *= subject.Opacity;
        if (!subject.IsActive || opacity < FaintestDrawn)
        {
            return;
        }

        var matrix = subject.DrawnToParent * above;
        var rank = rankAbove.Then(subject.Layer, subject.Order);
        // A mask cuts only the children: the subject's own renderers keep the cut from above,
        // whichever component comes first.
        var (cutBelow, first) = (cut, items.Count);
        for (var i = 0; i < subject.Components.Count; i++)
        {
            if (subject.Components[i] is Renderer { IsRunning: true } renderer)
            {
                items.Add(new Item(renderer, matrix, rank.Then(renderer.Layer, renderer.Order), opacity, cut, items.Count));
            }
            else if (subject.Components[i] is Mask { IsRunning: true } mask)
            {
                cutBelow = cuts.Count;
                cuts.Add(new Cut(mask, matrix, cut));
            }
        }

        for (var i = 0; i < subject.ChildCount; i++)
        {
            Collect(subject[i], matrix, rank, opacity, cutBelow);
        }

        // The subtree's items are the ones from first onwards. Once sorted among themselves they
        // all take the subject's rank and consecutive indices, so later sorts keep their order and
        // let nothing from outside in between.
        if (subject.DrawsAsOne)
        {
            Sort(first);
            for (var i = first; i < items.Count; i++)
            {
                items[i] = items[i] with { Rank = rank, Index = i };
            }
        }
    }

    /// <summary>
    /// This sort is not stable, so equal ranks are told apart by index, which keeps them in tree
    /// order.
    /// </summary>
    private void Sort(int first) =>
        CollectionsMarshal.AsSpan(items)[first..].Sort(static (a, b) => a.Rank == b.Rank ? a.Index - b.Index : a.Rank.CompareTo(b.Rank));

    /// <summary>Notes which items are drawn as last time, and tells how many of them come first, unmasked.</summary>
    private int Watch()
    {
        var first = -1;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Both questions are put to every item, before the && below could skip one and even
            // after the first change, since DrawItems needs both answers.
            var stays = item.Renderer.StaysAt(item.Matrix);
            var looks = item.Renderer.LooksAsBefore(item.Opacity);
            // A masked item ends the unchanged run, as nothing here watches its mask. If only the
            // third of five items changed, the answer is 2.
            var same = looks && stays && item.Cut == Unmasked;
            items[i] = item with { Still = stays, Steady = looks };
            drawn.Add(item.Renderer);
            if (!same && first < 0)
            {
                first = i;
            }
        }

        return first < 0 ? items.Count : first;
    }

    /// <summary>
    /// The backdrop calls this with its own canvas while it makes a copy; the brush must be handed
    /// back to the screen's canvas afterwards.
    /// </summary>
    private void DrawFirst(SKCanvas canvas, int count)
    {
        brush.Retarget(canvas);
        DrawItems(canvas, 0, count);
        brush.Retarget(null);
    }

    private void DrawItems(SKCanvas canvas, int first, int end)
    {
        var applied = Unmasked;
        canvas.Save();
        for (var i = first; i < end; i++)
        {
            var item = items[i];
            // A clip can only be narrowed, so a new cut starts from the saved, unclipped state.
            // Neighbours with the same cut share one clip.
            if (item.Cut != applied)
            {
                canvas.Restore();
                canvas.Save();
                Apply(applied = item.Cut);
            }

            (brush.Matrix, brush.Opacity, brush.IsStill) = (item.Matrix, item.Opacity, item.Still);
            var run = StackableRun(i, end);
            try
            {
                if (run > 1)
                {
                    var offset = ((Sprite)item.Renderer).Offset;
                    brush.Draw(Stack(i, run), Matrix3x2.CreateTranslation(offset) * item.Matrix, Colour.White, bakeTint: true, item.Still);
                    // The loop adds the last one: a run of 3 from item 4 goes on at 7.
                    i += run - 1;
                }
                else
                {
                    item.Renderer.Draw(brush);
                }
            }
            catch (Exception exception)
            {
                // Once is enough: the same fault would otherwise be logged sixty times a second.
                item.Renderer.Enabled = false;
                Log.Error($"{item.Renderer} could not be drawn.", exception);
            }
        }

        canvas.Restore();
    }

    /// <summary>
    /// How many items from this one are opaque pictures that have looked the same since the last drawing and lie in
    /// one place, so that they can be drawn as one. A stack that changed with every drawing would be baked every time.
    /// </summary>
    private int StackableRun(int start, int end)
    {
        // The result is 0 if this item cannot be stacked and 1 if it has no partner; both are
        // drawn singly. IsStackable is tested before the casts, which rely on it.
        var head = items[start];
        var run = 0;
        while (start + run < end && items[start + run] is var next && IsStackable(next) && next.Matrix == head.Matrix && next.Cut == head.Cut
            && ((Sprite)next.Renderer).Offset == ((Sprite)head.Renderer).Offset)
        {
            run++;
        }

        return run;
    }

    /// <summary>
    /// Only fully opaque sprites qualify, since fading a merged image differs from fading its
    /// pictures one by one.
    /// </summary>
    private static bool IsStackable(Item item) =>
        item is { Steady: true, Opacity: 1, Renderer: Sprite { Picture: not null, Colour.A: 1 } };

    private PictureStack Stack(int start, int run)
    {
        stacked.Clear();
        for (var i = start; i < start + run; i++)
        {
            var sprite = (Sprite)items[i].Renderer;
            // The sprites' colours go into the stack here, which is why it is drawn in white.
            stacked.Add(new StackedPicture(sprite.Picture!, sprite.Colour));
        }

        return stacks.Get(stacked);
    }

    /// <summary>
    /// Judged by the centre alone, so a partly cut renderer still counts while its centre shows.
    /// </summary>
    private bool IsCutAway(Item item) => item.Cut != Unmasked && !cuts[item.Cut].Mask.Contains(item.Renderer.Bounds.Centre);

    private void Apply(int cut)
    {
        // Clips intersect, so going from the inner mask outwards leaves just the area common to
        // all of them.
        for (; cut != Unmasked; cut = cuts[cut].Outer)
        {
            brush.Clip(cuts[cut].Matrix, cuts[cut].Mask.LocalBounds, cuts[cut].Mask.Radius);
        }
    }

    private readonly record struct Item(
        Renderer Renderer, Matrix3x2 Matrix, DrawRank Rank, float Opacity, int Cut, int Index, bool Still = false, bool Steady = false);

    private readonly record struct Cut(Mask Mask, Matrix3x2 Matrix, int Outer);
}
