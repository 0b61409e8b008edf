namespace Mournvale.Content;

/// <summary>
/// The Quiet behind any level of it: a deep blue dark that pales towards teal at the bottom, specks of light far off,
/// and the belongings of a house whose owner has gone, drifting and slowly turning at every depth. The great pieces
/// in the level's own plane are switched on only while the camera is near them.
/// </summary>
public static class QuietBackdrop
{
    /// <summary>The Quiet's view against the usual one: three times as wide, for a hero who can go any way.</summary>
    public const float WideView = 16.2f / (Stage.Height / 2);

    public static readonly SpriteSheet Art = Assets.Sheet("Stage4/quiet-backdrop.svg");

    /// <summary>What drifts by in the middle distance.</summary>
    public static readonly string[] Belongings = ["armchair", "clock", "hatstand", "teacup", "frame", "wireless", "birdcage"];

    private const float FarDistance = 0.85f, MiddleDistance = 0.55f, NearDistance = -0.4f;
    private const float Everywhere = 400; // units each way of the far specks
    private const float MiddleRoom = 420;
    private const float CullRadius = 4; // units of a great piece's own drawing, which the manager adds a view to

    /// <summary>What the middle distance is seen through: it pales and cools whatever is there.</summary>
    private static readonly Color Haze = Color.Hex("#b4c4f0");

    private static readonly ParticleStyle Motes = Particles.Motes with
    {
        Area = Stage.Size * WideView * 1.2f,
        Rate = 14,
        Speed = (0.15f, 0.5f),
        Direction = (60, 120),
        Scale = (0.8f, 2.2f),
        Tint = HeroEffects.PaleTeal.WithAlpha(0.7f),
        IsGlow = true,
    };

    /// <summary>The dark and its specks, with belongings drifting in the middle distance over an area of the level.</summary>
    /// <param name="room">Square units of the level for each belonging in the middle distance.</param>
    public static void Dark(LevelBuilder level, Rect area, int seed, float room = MiddleRoom)
    {
        level.Sky(Art["sky"]);
        level.Backdrop(SortLayer.Far, FarDistance)
            .Tile(Art["far-specks"], 0, 0, Rect.Around(default, new(2 * Everywhere, 2 * Everywhere)))
            .Glimmers(0.6f, 7);

        var middle = level.Backdrop(SortLayer.Middle, MiddleDistance);
        var scatter = new Chance(seed);
        int count = (int)(area.Width * area.Height / room);
        for (int i = 0; i < count; i++)
        {
            string thing = Belongings[(i + seed) % Belongings.Length];
            var spot = new Vector2(scatter.Between(area.Left, area.Right), scatter.Between(area.Bottom, area.Top));
            middle.Put(Art[thing], spot.X, spot.Y).Scaled(scatter.Between(0.7f, 1.1f))
                .Tinted(Haze.WithAlpha(scatter.Between(0.25f, 0.45f)))
                .Spins(scatter.Sign() * scatter.Between(2, 6))
                .Bobs(scatter.Between(0.3f, 0.8f), scatter.Between(7, 12), scatter.Between(0, 1));
        }
        level.Weather(Motes);
    }

    /// <summary>A great belonging in the level's own plane, which the hero floats past; it drifts and slowly turns.</summary>
    public static SceneObject Belonging(Level4BackgroundManager manager, Sprite thing, float x, float y, float size,
        float spin)
    {
        var piece = manager.Owner.AddChild(thing.Name, x, y).Scaled(size);
        piece.Add(new Collider(Collider.Circle(CullRadius)) { IsTrigger = true });
        piece.AddSprite(thing).Spins(spin).Bobs(0.4f, 9, x / 17);
        return piece;
    }

    /// <summary>The manager of a level's great pieces, under which they are placed.</summary>
    public static Level4BackgroundManager Pieces(LevelBuilder level) =>
        level.Root.AddChild("Great pieces").OnLayer(SortLayer.Scenery).Add(new Level4BackgroundManager());

    /// <summary>A dark shape that passes in front now and then, where no hazard is.</summary>
    public static SceneObject Near(LevelBuilder level, string shape, float x, float y) =>
        level.Backdrop(SortLayer.Foreground, NearDistance).Put(Art[shape], x, y).Scaled(2.5f).Sways(3, 11, x / 13);
}
