/*
 * Packs the sprites of a sheet into rows, tallest first, and saves one picture of them. Save
 * registers a scene under the sheet's path whose builder is LayOut, loads it, steps the world once
 * by zero seconds and then photographs it.
 */
namespace Mournvale.Playtest;

/// <summary>A picture of every sprite of a sheet in its cell, as the game draws it.</summary>
public static class ContactSheet
{
    private const float Margin = 0.5f; // units

    public static void Save(World world, SpriteSheet sheet, string path)
    {
        using var photographer = new Photographer(world);
        world.Scenes.Add(SceneDefinition.From(sheet.Path, root => LayOut(sheet, root)));
        world.Scenes.Load(sheet.Path);
        world.Advance(0);
        photographer.Save(path, 1920, 1080);
    }

    private static void LayOut(SpriteSheet sheet, SceneObject root)
    {
        float area = sheet.Sprites.Sum(sprite => (sprite.Size.X + Margin) * (sprite.Size.Y + Margin));
        // The widest sprite is the lower bound, so that no sprite is wider than a row. With an
        // area of 100 and an aspect of 16:9 the row is √177.8 × 1.2 ≈ 16 units.
        float rowWidth = Math.Max(MathF.Sqrt(area * Stage.Aspect) * 1.2f, sheet.Sprites.Max(sprite => sprite.Size.X));
        Vector2 pen = default;
        Rect used = default;
        foreach (var sprite in sheet.Sprites.OrderByDescending(sprite => sprite.Size.Y))
        {
            if (pen.X + sprite.Size.X > rowWidth)
                pen = new(0, used.Bottom - Margin);
            // Taking off the bounds puts the sprite's top left corner on the pen, wherever its own
            // origin lies.
            var cell = root.AddSprite(sprite, pen.X - sprite.Bounds.Left, pen.Y - sprite.Bounds.Top);
            cell.Add(new BoxView(sprite.Bounds) { Color = Color.White.WithAlpha(0.12f), Order = -1 });
            cell.Add(new BoxView(Rect.Around(default, new(0.04f))) { Color = Palette.Danger, Order = 1 });
            cell.AddAt(sprite.Bounds.Center.X, sprite.Bounds.Bottom - 0.15f,
                new Label(Fonts.Book, rowWidth / 70, sprite.Name) { MaxWidth = sprite.Size.X + Margin });
            used = used.Union(sprite.Bounds.Moved(cell.Position));
            pen.X += sprite.Size.X + Margin;
        }
        // Half the height that shows everything: a wide layout is limited by its width over the
        // aspect.
        float size = Math.Max(used.Height, used.Width / Stage.Aspect) / 2 + Margin;
        root.AddAt(used.Center.X, used.Center.Y, new Viewpoint { Size = size, Background = Color.Hex("#574880") });
    }
}
