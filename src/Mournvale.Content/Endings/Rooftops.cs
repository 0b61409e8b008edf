/*
 * Builds the rooftop view in two screens, so that a scene can put its own content between them.
 * The Backdrop screen holds the sky, sun, clouds, drifting letters and far town, and the Hud
 * screen holds the near town, the roof and both figures. The poses, the clip and the particle
 * style are static and shared, while AddRooftops creates new scene objects on each call.
 */
namespace Mournvale.Content;

/// <summary>Daybreak over the town, where Pell reads his letter at last and the Reaper keeps him company.</summary>
internal static class Rooftops
{
    /// <summary>
    /// The roof, the Reaper and Pell are all placed at this height, so changing it moves them
    /// together.
    /// </summary>
    private const float RidgeY = -2.7f;
    private const float FigureScale = 1.35f;

    /// <summary>
    /// This stays above Post, which reads it while the static fields are initialised in textual
    /// order.
    /// </summary>
    private static readonly SpriteSheet Art = Assets.Sheet("Endings/rooftops.svg");

    /// <summary>
    /// The pose's own letter is switched off because AddRooftops puts the page art in his hand
    /// instead.
    /// </summary>
    private static readonly PellPose Reading = PellClips.HoldingLetter with
    {
        Shift = (0, -0.3f),
        ShowsLetter = false,
        Mouth = "smile",
        FrontLeg = (70, 70),
        BackLeg = (80, 50),
    };

    /// <summary>
    /// The last key is at 6.2 of 7 seconds, which leaves 0.8 seconds before the loop starts again
    /// from Reading.
    /// </summary>
    private static readonly AnimationClip ReadAgain = PellPose.Loop(7,
        (0, Reading),
        (1.2f, Reading with { FrontLeg = (74, 45), BackLeg = (76, 80), Stretch = 1.02f }),
        (2.4f, Reading),
        (3.6f, Reading with { FrontLeg = (74, 45), BackLeg = (76, 80), Nod = 10 }),
        (4.4f, Reading with { Nod = -10, Eyes = "happy", Stretch = 1.03f }),
        (6.2f, Reading with { Nod = -8, Eyes = "happy" }));

    /// <summary>
    /// At 0.5 letters a second, each lasting 14 to 18 seconds, about eight are in the air at once.
    /// Without prewarming, the sky would start empty and take that long to fill.
    /// </summary>
    private static readonly ParticleStyle Post = new(Art["letter"])
    {
        Rate = 0.5f,
        Area = new(7, 1),
        Seconds = (14, 18),
        Speed = (0.4f, 0.7f),
        Direction = (80, 110),
        Scale = (0.5f, 1),
        Angle = (-30, 30),
        Spin = (-14, 14),
        Growth = 0.5f,
        IsPrewarmed = true,
    };

    /// <summary>
    /// Adds the view. The right half of the sky is left clear, and what lies on the page rises behind the town.
    /// </summary>
    public static void AddRooftops(this SceneObject scene)
    {
        var sky = scene.AddScreen("Sky", ScreenOrder.Backdrop);
        sky.Add(new SpriteView(Art["sky"]) { Area = Stage.Bounds });
        sky.AddMotes(Stage.Bounds with { Bottom = 0.5f }, Palette.Bone, perSecond: 7);
        sky.AddGlow(-1.9f, -2.6f, 6, Palette.Lamplight.WithAlpha(0.5f)).Glimmers(0.85f, period: 6);
        sky.AddSprite(Art["sun"], -1.9f, -2.7f);
        sky.AddSprite(Art["cloud"], -6.2f, 2.6f).Faded(0.45f).Wanders(0.8f, period: 41);
        sky.AddSprite(Art["cloud"], -2.6f, -0.2f).Scaled(-0.7f, 0.7f).Faded(0.8f).Wanders(0.5f, period: 33, phase: 0.4f);
        sky.AddAt(-5, -4, new ParticleEmitter(Post));
        AddSkyline(sky, Art["far-town"], sunk: 0.3f);

        var town = scene.AddScreen("Town", ScreenOrder.Hud);
        AddSkyline(town, Art["near-town"], sunk: 0.1f);
        town.AddSprite(Art["roof"], Stage.Bounds.Left, RidgeY);
        // The negative horizontal scale mirrors the figure; its size stays that of Pell.
        town.AddGrimFigure(-6.3f, RidgeY).Scaled(-FigureScale, FigureScale);
        var pell = town.StandPell(-3.5f, RidgeY, FigureScale, ReadAgain);
        pell.Holds(Art["page"]).Turned(-82);
    }

    /// <summary>
    /// The strip is exactly one sprite high, measured up from the stage's bottom edge, so the
    /// skyline repeats sideways but not upwards. A larger sunk value pushes it further below that
    /// edge.
    /// </summary>
    private static void AddSkyline(SceneObject layer, Sprite skyline, float sunk) =>
        layer.AddTiled(skyline, Stage.Bounds with { Top = Stage.Bounds.Bottom + skyline.Size.Y }, 0, -sunk);
}
