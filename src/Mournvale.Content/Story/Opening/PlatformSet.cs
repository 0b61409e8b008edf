/*
 * Builds the picture in the constructor from the sky forward, and keeps Far, Near and Pell for the
 * scene's script. Both layers are made to loop: AddRow tiles a strip wider than one period, and
 * Furnish runs twice on Near, one period apart, so a layer moved by its period shows the same
 * view. The curtain watches Pell's own X, so whatever moves Pell also decides when the picture
 * fades.
 */
namespace Mournvale.Content;

/// <summary>The endless platform on which the dead arrive, with Pell walking along it.</summary>
public sealed class PlatformSet
{
    public static readonly SpriteSheet Art = Assets.Sheet("Story/Opening/hereafter.svg");

    private const float Ground = -2;
    private const float PellScale = 1.6f;
    private const float DarkFromX = 6; // where Pell is when the picture begins to fade
    /// <summary>
    /// A quarter of the period, to match the four rounds of Furnish: after the fourth lamp comes
    /// the first lamp of the repeated stretch, at the same distance.
    /// </summary>
    private const float SignSpacing = SceneStoryIntro.NearPeriod / 4;

    public PlatformSet(SceneObject scene)
    {
        AddSky(scene.AddChild("Sky"));
        Far = scene.AddChild("Far", 0, Ground);
        AddRow(Far, Art["filing-towers"], SceneStoryIntro.FarPeriod);
        scene.AddAt(0, 0, new SpriteView(Art["mist-bank"])
        {
            Area = Stage.Bounds with { Bottom = Ground, Top = Ground + 3 },
        });

        Near = scene.AddChild("Near", 0, Ground);
        AddRow(Near, Art["balustrade"], SceneStoryIntro.NearPeriod);
        Furnish(Near.AddChild("Stretch"));
        Furnish(Near.AddChild("Repeat", SceneStoryIntro.NearPeriod));
        AddRow(Near, Art["platform"], SceneStoryIntro.NearPeriod);

        Pell = scene.StandPell(-2, Ground, PellScale, PellClips.Walk);
        // Pell's figure must have a child named "Collar"; nothing here handles its absence.
        Pell.FindChild("Collar")!.AddSprite(Art["label"], 0.12f, -0.02f, order: 20).Scaled(0.8f).Sways(14, 0.6f);
        scene.AddMotes(Stage.Bounds, Palette.Lamplight);
        scene.AddVignette();
        AddCurtain(scene);
    }

    public SceneObject Far { get; }
    public SceneObject Near { get; }
    public SceneObject Pell { get; }

    private static void AddSky(SceneObject sky)
    {
        sky.Add(new SpriteView(Art["sky"]) { Area = Stage.Bounds });
        sky.AddMotes(Stage.Bounds with { Bottom = 1 }, Palette.Bone, perSecond: 8);
        sky.AddGlow(4.6f, 3.3f, 3.2f, Palette.Lamplight.WithAlpha(0.45f));
        sky.AddSprite(Art["moon"], 4.6f, 3.3f);
    }

    /// <summary>Repeats a sprite far enough to fill the screen however much of a period has gone by.</summary>
    private static void AddRow(SceneObject layer, Sprite sprite, float period) =>
        layer.AddTiled(sprite, sprite.Bounds with { Left = -Stage.Width, Right = period + Stage.Width });

    private static void Furnish(SceneObject stretch)
    {
        for (int i = 0; i < 4; i++)
        {
            float x = -7 + i * SignSpacing;
            stretch.AddGlow(x, 3.8f, 2.4f, Palette.Lamplight.WithAlpha(0.7f));
            stretch.AddSprite(Art["lamp-post"], x);
            string advice = stretch.World.Texts[$"Opening/Sign.{i + 1}"];
            stretch.AddSprite(Art["signpost"], x + 9.5f).AddTitle(advice, 0, 3.64f, 0.5f).Within(3.3f, 0.86f);
            // Even rounds get a bench and a ghost, odd ones luggage: as drawn for i = 1, mirrored
            // for i = 3.
            if (i % 2 == 1)
            {
                stretch.AddSprite(Art["luggage"], x + 4).Scaled(i == 1 ? 1 : -1, 1);
                continue;
            }
            var bench = stretch.AddSprite(Art["bench"], x + 12);
            bench.AddSprite(Art["ghost"], i == 0 ? 0.7f : -0.6f, 0.62f).Bobs(0.07f, 2.4f);
        }
    }

    /// <summary>Both neighbouring scenes meet this one in black, so it opens out of black and closes into it.</summary>
    private void AddCurtain(SceneObject scene)
    {
        var curtain = scene.AddScreen("Curtain", ScreenOrder.Letterbox);
        curtain.AddColorSheet(Color.Black);
        // The black clears in one second and, once Pell.X passes 6, returns in 0.85. No way leads
        // out of Close, so the screen stays black. The condition reads the Pell property, which
        // the constructor must therefore set before the curtain is added.
        curtain.Add(new Animator(new AnimationGraph()
            .State("Open", new AnimationClip(1).Opacity("", (0, 1), (1, 0)))
            .State("Close", new AnimationClip(0.85f).Opacity("", (0, 0), (0.85f, 1)))
            .Go("Open", "Close", _ => Pell.X > DarkFromX)));
    }
}
