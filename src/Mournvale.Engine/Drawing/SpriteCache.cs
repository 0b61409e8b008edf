using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Mournvale.Engine;

/// <summary>Sprites rasterised for the window's size.</summary>
internal sealed class SpriteCache(Log log) : IAssetCache, IDisposable
{
    /// <summary>Small sprites get spare pixels, since they are the ones that turn, swell and are zoomed in on.</summary>
    private const float SmallSpriteDetail = 1.5f;
    private const float SmallSpriteArea = 30; // square units
    private const int LongestSide = 4095; // pixels

    /// <summary>A window higher than 1440 pixels gets stretched sprites: memory grows with the square of this.</summary>
    private const float MostPixelsPerUnit = 1440 / Stage.Height;

    private readonly ConcurrentDictionary<Sprite, SpriteImage?> images = new();

    /// <summary>
    /// The scene that still shows needs the other cores, above all when they do the graphics card's work.
    /// </summary>
    private readonly TaskFactory someCores = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(Environment.ProcessorCount / 4, 1))
            .ConcurrentScheduler);

    /// <summary>Keeps a change of size from passing a preparation that has just begun on another thread.</summary>
    private readonly Lock gate = new();

    private Task preparation = Task.CompletedTask;

    /// <summary>Pixels that one unit takes in the window at the usual zoom. A marked change drops every image.</summary>
    public float PixelsPerUnit
    {
        get;
        set
        {
            value = Math.Min(value, MostPixelsPerUnit);
            if (value / field is > 0.8f and < 1.15f)
                return;

            lock (gate)
            {
                // What is being drawn just now would otherwise arrive at the old size, and stay.
                preparation.Wait();
                field = value;
                var stale = images.Keys.ToList();
                Release(stale);
                Prepare(stale).Wait();
            }
        }
    } = DisplaySettings.FirstResolution.Height / Stage.Height;

    /// <summary>The sprite's pixels, or null when its sheet cannot be drawn.</summary>
    public SpriteImage? this[Sprite sprite]
    {
        get
        {
            if (!images.ContainsKey(sprite))
                RasteriseUnforeseen(sprite);
            return images[sprite];
        }
    }

    public Task Prepare(SceneAssets assets)
    {
        lock (gate)
            return preparation = Prepare(assets.Sprites);
    }

    public void KeepOnly(SceneAssets assets) => Release(images.Keys.Except(assets.Sprites));

    public void MoveTo(GRContext card)
    {
        foreach (var image in images.Values)
            image?.On(card);
    }

    public void Dispose() => Release(images.Keys);

    private static bool IsSmall(Sprite sprite) => sprite.Size.X * sprite.Size.Y < SmallSpriteArea;

    private Task Prepare(IEnumerable<Sprite> sprites) => Task.WhenAll(sprites
        .Where(sprite => !images.ContainsKey(sprite))
        .GroupBy(sprite => sprite.Sheet)
        .Select(sheet => someCores.StartNew(() => Rasterise(sheet.Key, sheet))));

    /// <summary>Reading a sheet costs more than its small sprites do, so they come along.</summary>
    private void RasteriseUnforeseen(Sprite sprite) =>
        Rasterise(sprite.Sheet, sprite.Sheet.Sprites.Where(s => s == sprite || IsSmall(s) && !images.ContainsKey(s)));

    private void Release(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (images.TryRemove(sprite, out var image))
                image?.Dispose();
        }
    }

    private void Rasterise(SpriteSheet sheet, IEnumerable<Sprite> sprites)
    {
        try
        {
            using var svg = new SKSvg();
            svg.FromSvg(sheet.Source);
            foreach (var sprite in sprites)
            {
                using var picture = svg.CreateRetainedScenePicture(svg.SourceDocument!.GetElementById(sprite.Name));
                images.TryAdd(sprite, Rasterise(sprite, picture));
            }
        }
        catch (Exception fault)
        {
            log.Error($"{sheet.Path} cannot be drawn: {fault.Message}");
            foreach (var sprite in sprites)
                images.TryAdd(sprite, null);
        }
        finally
        {
            // What reading the sheet has left is freed before the next sheet or clip is made, not after them all.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    private SpriteImage Rasterise(Sprite sprite, SKPicture? picture)
    {
        var wanted = sprite.Size * PixelsPerUnit * sprite.Detail * (IsSmall(sprite) ? SmallSpriteDetail : 1);
        wanted = Vector2.Min(wanted, new(LongestSide));
        var pixels = new Vector2(Texture.Side(wanted.X), Texture.Side(wanted.Y));
        var scale = pixels / (sprite.Size * Sprite.PixelsPerUnit);
        var corner = sprite.PlaceOnSheet + new Vector2(sprite.Bounds.Left, -sprite.Bounds.Top) * Sprite.PixelsPerUnit;

        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        surface.Canvas.Scale(scale.X, scale.Y);
        surface.Canvas.Translate(-corner.X, -corner.Y);
        if (picture is not null)
            surface.Canvas.DrawPicture(picture);
        return new(surface.Snapshot());
    }
}
