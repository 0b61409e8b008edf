/*
 * Each Draw walks the scene tree once to collect what shows, then sorts and paints it. Collect
 * writes entries into a batch; an object with a group order or a clip gets a batch of its own,
 * which its parent's batch holds as a single entry and Paint enters by recursion. Draw sets the
 * painter, the camera position and the two matrices first, because collecting, painting and the
 * shader warm-up all read them.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mournvale.Engine;

/// <summary>Draws a world onto a canvas, as a 16:9 view between black bars.</summary>
public sealed class Renderer : IDisposable
{
    private const float FaintestAlpha = 0.004f;

    private readonly World world;
    private readonly SpriteCache sprites;
    private readonly Painter painter;
    private readonly List<List<Entry>> batches = [];
    private SKCanvas? warmCanvas;
    private SceneObject? drawnScene;
    private int batchesUsed;
    private Vector2 cameraPosition;
    private Matrix3x2 worldToPixels, screenToPixels;

    public Renderer(World world)
    {
        this.world = world;
        sprites = new(world.Log) { PixelsPerUnit = world.Display.Resolution.Height / Stage.Height };
        painter = new(sprites);
        world.Scenes.PrepareWith(sprites);
    }

    /// <summary>The pixels of a window that the view takes, counted from the top left.</summary>
    public static Rect ViewportIn(int width, int height)
    {
        // The tighter side decides the scale: a window of 1920 by 1200 gives a view of 1920 by
        // 1080 at (0, 60). Rounding puts its edges on whole pixels.
        var size = Vector2.Round(Stage.Size * Math.Min(width / Stage.Width, height / Stage.Height));
        var corner = Vector2.Round((new Vector2(width, height) - size) / 2);
        return new(corner.X, corner.Y, corner.X + size.X, corner.Y + size.Y);
    }

    /// <param name="card">The graphics card that the canvas is on, if any. A renderer keeps to one.</param>
    public void Draw(SKCanvas canvas, int width, int height, GRContext? card = null)
    {
        var viewport = ViewportIn(width, height);
        // A window without room for one row of pixels leaves the canvas untouched, and no scale
        // becomes 0.
        if (viewport.Height < 1)
            return;
        var view = Viewpoint.ViewOf(world);
        sprites.PixelsPerUnit = viewport.Height / Stage.Height;
        (painter.Canvas, painter.Card, painter.Viewport, cameraPosition) = (canvas, card, viewport, view.Center);
        if (card is not null)
            Settle(card, canvas);
        (worldToPixels, screenToPixels) = (Fit(view, viewport), Fit(Stage.Bounds, viewport));

        // Takes back the batches of the last frame, whose lists are then reused instead of
        // allocated.
        batchesUsed = 0;
        var top = NewBatch();
        Collect(world.Root, Matrix3x2.Identity, Vector2.Zero, opacity: 1, SortLayer.Play, top);

        // Only the bars need this clear, as the one below is held to the view by the clip.
        if (viewport.Size != new Vector2(width, height))
            canvas.Clear(SKColors.Black);
        // The viewport is already in pixels.
        painter.Matrix = Matrix3x2.Identity;
        painter.BeginClip(viewport);
        canvas.Clear(Painter.ToSkia(world.Published<Viewpoint>()?.Background ?? Color.Black));
        Paint(top);
        painter.End();
    }

    public void Dispose()
    {
        painter.Dispose();
        sprites.Dispose();
    }

    /// <summary>
    /// Moves the view's centre to the origin, scales, and moves it to the viewport's centre. The
    /// height is negated because units count up and pixels down: in a view 10 high on 1080 pixels,
    /// a point 5 above the centre lands 540 pixels above it.
    /// </summary>
    private static Matrix3x2 Fit(Rect view, Rect viewport) =>
        Matrix3x2.CreateTranslation(-view.Center)
        * Matrix3x2.CreateScale(viewport.Width / view.Width, -viewport.Height / view.Height)
        * Matrix3x2.CreateTranslation(viewport.Center);

    /// <summary>Does the slow things in a scene's first frame, when nothing moves yet.</summary>
    private void Settle(GRContext card, SKCanvas canvas)
    {
        if (drawnScene != world.Scenes.Root)
        {
            drawnScene = world.Scenes.Root;
            card.PurgeUnlockedResources(scratchResourcesOnly: false);
            sprites.MoveTo(card);
        }
        // Paints swatches on the real canvas, so it has to come before Draw clears it. An urgent
        // scene puts this off to a later frame.
        if (warmCanvas != canvas && !world.Scenes.IsCurrentUrgent)
        {
            warmCanvas = canvas;
            ShaderWarmUp.Draw(painter);
            card.Flush(submit: true);
        }
    }

    private List<Entry> NewBatch()
    {
        if (batchesUsed == batches.Count)
            batches.Add([]);
        batches[batchesUsed].Clear();
        return batches[batchesUsed++];
    }

    private void Collect(SceneObject o, in Matrix3x2 parent, Vector2 drift, float opacity, SortLayer layer,
        List<Entry> batch)
    {
        // Opacity multiplies down the tree, so half inside half is a quarter, and a subtree that
        // is too faint is skipped whole.
        opacity *= o.Opacity;
        if (!o.IsRunning || opacity < FaintestAlpha)
            return;
        layer = o.Layer ?? layer;
        // Parallax adds up from parent to child. With the camera at x = 10, a parallax of 0.5
        // shifts an object by 5; at 1 it keeps pace with the camera and seems to stand still.
        drift += o.Parallax * cameraPosition;
        var pose = o.DrawnLocalMatrix * parent;
        var toPixels = Matrix3x2.CreateTranslation(drift) * (layer >= SortLayer.Screen ? screenToPixels : worldToPixels);

        if (o.GroupOrder is not null || o.Clip is not null)
        {
            var group = NewBatch();
            // The matrix here serves only the clip: entries inside the group carry their own full
            // matrices and opacities.
            batch.Add(new(layer, o.GroupOrder ?? 0, batch.Count, pose * toPixels, opacity, null, group, o.Clip));
            batch = group;
        }
        for (int i = 0; i < o.Behaviours.Count; i++)
        {
            if (o.Behaviours[i] is not Visual { IsOn: true } visual || visual.Alpha * opacity < FaintestAlpha)
                continue;
            var matrix = visual.DrawingSpace(pose) * toPixels;
            // Bounds that are empty or outside the view drop the visual, so LocalBounds must cover
            // everything that it draws.
            if (visual.LocalBounds.Transformed(matrix) is { Width: > 0, Height: > 0 } pixels
                && pixels.Overlaps(painter.Viewport))
                batch.Add(new(layer, visual.Order, batch.Count, matrix, opacity, visual, null, null));
        }
        // Children come after the object's own visuals, and so cover them where layer and order
        // are equal.
        for (int i = 0; i < o.Children.Count; i++)
            Collect(o.Children[i], pose, drift, opacity, layer, batch);
    }

    private void Paint(List<Entry> batch)
    {
        var entries = CollectionsMarshal.AsSpan(batch);
        entries.Sort(Entry.Compare);
        foreach (ref readonly var entry in entries)
        {
            painter.Matrix = entry.Matrix;
            if (entry.Visual is { } visual)
            {
                visual.Draw(painter, visual.Color.WithAlpha(visual.Alpha * entry.Opacity));
            }
            else if (entry.Clip is { } clip)
            {
                // The clip is in the object's own units, which the matrix set above turns into
                // pixels.
                painter.BeginClip(clip);
                Paint(entry.Group!);
                painter.End();
            }
            else
            {
                Paint(entry.Group!);
            }
        }
    }

    /// <summary>A visual, or a group of entries that is drawn as one.</summary>
    private readonly record struct Entry(SortLayer Layer, int Order, int Sequence, Matrix3x2 Matrix, float Opacity,
        Visual? Visual, List<Entry>? Group, Rect? Clip)
    {
        /// <summary>
        /// Span sorting is not stable, so the sequence settles ties in tree order. Orders are
        /// compared rather than subtracted, since a difference of extreme values would overflow.
        /// </summary>
        public static int Compare(Entry a, Entry b) =>
            a.Layer != b.Layer ? a.Layer - b.Layer
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Sequence - b.Sequence;
    }
}
