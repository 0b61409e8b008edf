/*
 * Builds one island's backdrop from back to front: a sky as large as the view, then stars and orb,
 * a horizon, drifting pieces and two banks of cloud. Each of these after the sky has its own
 * depth, from 0.96 for the stars down to 0.5 for the near cloud, so they slide past at different
 * rates. AddTo does this on a root of its own and returns the AbstractBackground that holds the
 * drifting pieces, by which the map can reach the backdrop again.
 */
namespace Mournvale.Content;

/// <summary>What lies behind one island: a sky, a horizon in a sea of cloud, and things adrift.</summary>
/// <param name="Art">Has the sprites sky, orb, horizon, drifter and other-drifter.</param>
public sealed record MapSky(SpriteSheet Art, Color FarCloud, Color NearCloud)
{
    private const int Stars = 46;
    private const float HorizonFoot = -2.7f, FarCloudTop = -1.2f, NearCloudTop = -2.8f; // units

    private static readonly Rect StarField = new(-13, 2.5f, 13, 9.6f);
    private static readonly Vector2[] Wisps = [new(-8.6f, 4.3f), new(-11, 8.1f), new(7.6f, 3.8f), new(10.8f, 7.6f)];
    private static readonly Vector2[] Drifters =
        [new(-11.2f, 6.2f), new(-10, 3), new(-6.6f, 3.1f), new(5.9f, 8), new(7.2f, 2.9f), new(11.2f, 5)];

    public bool HasStars { get; init; } = true;

    /// <summary>Where the sun, the moon or what passes for them hangs, as seen from the island.</summary>
    public Vector2 Orb { get; init; } = new(-7.6f, 6.2f);

    /// <summary>Builds the backdrop of the island at an x. One that is added later covers the earlier ones.</summary>
    public AbstractBackground AddTo(SceneObject map, KovCameraController camera, float x)
    {
        var root = map.AddChild("Backdrop").OnLayer(SortLayer.Sky);
        // The size is the full view, twice the zoom high and as wide as the aspect makes it, and a
        // little more so that no edge shows.
        var view = Rect.Around(default, new Vector2(Stage.Aspect, 1) * 2 * LevelMap.Zoom).Grown(0.1f);
        root.AddAt(0, 0, new SpriteView(Art["sky"]) { Area = view }).Owner.Add(new SceneMapBackground { camera = camera });

        var heavens = Depth(root, 0.96f).At(x, 0);
        if (HasStars)
            AddStars(heavens);
        var orb = heavens.AddChild("Orb", Orb.X, Orb.Y);
        orb.AddGlow(0, 0, 3.2f, Palette.Lamplight.WithAlpha(0.25f));
        orb.AddSprite(Art["orb"]);

        Depth(root, 0.86f).Row(Art["horizon"], HorizonFoot);
        var air = Depth(root, 0.78f).At(x, 0);
        // An anchor holds each piece's place and the piece starts at the anchor's origin, so that
        // drifting is measured from there.
        var background = root.Add(new AbstractBackground
        {
            objects =
            [
                .. Wisps.Select((at, i) => Adrift(AddWisp(air.AddChild("Anchor", at.X, at.Y), i), 0.25f, 0.5f)),
                .. Drifters.Select((at, i) => Adrift(AddDrifter(air.AddChild("Anchor", at.X, at.Y), i), 0.35f, 0.9f)),
            ],
        });
        AddClouds(Depth(root, 0.72f), FarCloudTop, FarCloud, period: 140, phase: 0.4f);
        AddClouds(Depth(root, 0.5f), NearCloudTop, NearCloud, period: 70, phase: 0);
        return background;
    }

    private static Backdrop Depth(SceneObject root, float distance) => new(root.AddChild("Depth"), new(distance));

    private static AbstractBackground.AbstractBackgroundObject Adrift(SceneObject piece, float faintest, float clearest) =>
        new()
        {
            obj = piece,
            alphaMin = faintest,
            alphaMax = clearest,
            alphaChangeSpeed = 0.1f,
            positionChangeSpeed = 0.14f,
        };

    private static void AddStars(SceneObject heavens)
    {
        // The constant seed gives each sky the same stars. The draws are taken in turn, so one
        // more or one fewer in the loop changes every star after it.
        var scatter = new Chance(seed: 27);
        for (int i = 0; i < Stars; i++)
        {
            // Each star keeps to its own strip, 26 / 46 or about 0.57 units wide, which prevents
            // bare patches. Star 0 with a draw of 0.5 lands at about -12.72.
            float x = float.Lerp(StarField.Left, StarField.Right, (i + scatter.Next()) / Stars);
            float y = scatter.Between(StarField.Bottom, StarField.Top);
            heavens.AddSprite(Atmosphere.Art[i % 5 == 0 ? "spark" : "mote"], x, y)
                .Scaled(scatter.Between(0.5f, 1)).Tinted(Palette.Bone)
                .Glimmers(0.25f, scatter.Between(2, 5), scatter.Next());
        }
    }

    private static void AddClouds(Backdrop depth, float top, Color color, float period, float phase)
    {
        var bank = Island.Fittings["cloud-bank"];
        // One period moves the row left by exactly one bank's width, so the loop has no visible
        // jump. The near bank takes half as long as the far one.
        depth.Row(bank, top).Tinted(color).Scrolls(-bank.Size.X, period, phase);
    }

    /// <summary>
    /// Odd wisps are mirrored and each is smaller than the last: index 3 is scaled by -0.75 and
    /// 0.7. The height would reach zero at index 10, so the list must stay short of that.
    /// </summary>
    private SceneObject AddWisp(SceneObject anchor, int index) =>
        anchor.AddSprite(Island.Fittings["wisp"])
            .Scaled((index % 2 == 0 ? 1 : -1) * (1.05f - 0.1f * index), 1 - 0.1f * index)
            .Tinted(FarCloud);

    /// <summary>
    /// Two looks and three sizes (0.7, 0.85 and 1) give six different pairs before one recurs. The
    /// period also grows with the index, to keep the drifters out of step.
    /// </summary>
    private SceneObject AddDrifter(SceneObject anchor, int index) =>
        anchor.AddSprite(Art[index % 2 == 0 ? "drifter" : "other-drifter"])
            .Scaled(0.7f + 0.15f * (index % 3)).Sways(16, period: 6 + index, phase: index * 0.37f);
}
