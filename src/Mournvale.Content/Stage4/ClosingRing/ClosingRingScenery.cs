namespace Mournvale.Content;

/// <summary>
/// The Closing Ring: the wake's busywork drifting beside the ring's way, a piece at every few corners, with the
/// house's own belongings among them and dark shapes passing in front.
/// </summary>
internal static class ClosingRingScenery
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage4/ClosingRing/props.svg");

    private static readonly string[] Busywork = ["plates", "urn", "sandwiches", "list", "chairs", "coats", "cup"];

    private const int CornersApart = 3;
    private const float Aside = 14; // units from the ring's way, beyond its rim

    public static void Dress(LevelBuilder level)
    {
        QuietBackdrop.Dark(level, ClosingRingScene.Chase, seed: 8, room: 900);
        var pieces = QuietBackdrop.Pieces(level);
        var scatter = new Chance(11);
        var corners = ClosingRingScene.Corners;
        for (int node = 1, i = 0; node < corners.Count - 1; node += CornersApart, i++)
        {
            var sprite = i % 4 == 3 ? QuietBackdrop.Art[QuietBackdrop.Belongings[i % QuietBackdrop.Belongings.Length]]
                : Art[Busywork[i % Busywork.Length]];
            var spot = Beside(node, 0, i % 2 == 0 ? Aside : -Aside);
            QuietBackdrop.Belonging(pieces, sprite, spot.X, spot.Y, scatter.Between(1.6f, 2.4f),
                scatter.Sign() * scatter.Between(2, 6));
        }
        QuietBackdrop.Near(level, "near-curtain", 60, 20);
        QuietBackdrop.Near(level, "near-lamp", 170, 40);
        QuietBackdrop.Near(level, "near-curtain", 280, -10);
    }

    /// <summary>
    /// A place some units to the left of the ring's way (to its right if negative), a share of the way along one of its
    /// stretches: stretch 0 leaves the first corner.
    /// </summary>
    public static Spot Beside(int stretch, float along, float side)
    {
        var (from, to) = (ClosingRingScene.Corners[stretch], ClosingRingScene.Corners[stretch + 1]);
        var heading = (to - from).Unit();
        var spot = Vector2.Lerp(from, to, along) + new Vector2(-heading.Y, heading.X) * side;
        return (spot.X, spot.Y);
    }

    /// <summary>The way out once the ring has let go: the house's front door, standing open, with the light behind it.</summary>
    public static void WayOut(LevelBuilder level, float x, float y)
    {
        var door = level.Root.AddChild("Way out", x + 2, y).OnLayer(SortLayer.Scenery);
        door.AddGlow(0, 0, 7, HeroEffects.PaleTeal.WithAlpha(0.45f), order: -1).Pulses(0.08f, 4);
        door.AddSprite(QuietBackdrop.Art["far-door"]).Scaled(3).Bobs(0.2f, 6);
    }
}
