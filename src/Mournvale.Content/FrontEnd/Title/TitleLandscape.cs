/*
 * Builds the moving backdrop of the title screen, from the far sky to the near brambles.
 * AddTitleLandscape makes one screen and passes it to the private helpers; AddOffice gets the
 * office sprite instead, so what it adds is placed relative to that sprite. No sprite here is
 * given an order, so keep the far-to-near sequence of calls when adding a layer.
 */
namespace Mournvale.Content;

/// <summary>Pell and his case officer on a headland, and across the vale the Office with its queue.</summary>
internal static class TitleLandscape
{
    /// <summary>
    /// TitleScene hangs its menu boards from this too, at -7.7 + 1.1 = -6.6, so moving the post
    /// moves the menu with it.
    /// </summary>
    public const float SignpostX = -7.7f;

    private const float GroundY = -3.4f;

    private static readonly SpriteSheet Sky = Assets.Sheet("FrontEnd/Title/sky.svg");
    private static readonly SpriteSheet Art = Assets.Sheet("FrontEnd/Title/office.svg");

    private static readonly Vector2[] Stars =
        [new(-9, 4.5f), new(-4.9f, 4.9f), new(1.9f, 4.6f), new(9.1f, 3.9f), new(-8.9f, 1.1f), new(1.7f, 1.2f)];

    /// <summary>
    /// A letter lasts 11 seconds on average, so about 0.8 × 11 = 9 are in the air at once; without
    /// the prewarming the sky would start empty and take that long to fill. Art has to be declared
    /// above, because static fields are set in the order they are written.
    /// </summary>
    private static readonly ParticleStyle LooseMail = new(Art["letter"])
    {
        Rate = 0.8f,
        Seconds = (9, 13),
        Speed = (0.5f, 0.8f),
        Direction = (176, 198),
        Scale = (0.45f, 0.7f),
        Growth = 2,
        Angle = (-40, 40),
        Spin = (-50, 50),
        Fade = (0.04f, 0.25f),
        IsPrewarmed = true,
    };

    private static readonly PellPose Gazing =
        PellClips.HoldingLetter with { Nod = -12, FrontArm = (20, 30), BackArm = (10, 10), Wind = (-5, 0.5f) };
    private static readonly PellPose Tempted = PellClips.HoldingLetter with { Wind = (-3, 0) };

    // He looks up at the Office, nearly opens the letter, and decides on later.
    private static readonly AnimationClip Hesitating = PellPose.Loop(10,
        (0, Gazing), (2, Gazing with { Stretch = 1.02f, Wind = (-7, 1) }), (4, Gazing), (4.7f, Tempted),
        (7, Tempted with { Nod = 18 }), (7.6f, Tempted with { Stretch = 0.96f, Eyes = "shut" }), (8.8f, Gazing));

    public static void AddTitleLandscape(this SceneObject scene)
    {
        var view = scene.AddScreen("Landscape", ScreenOrder.Backdrop);
        AddSky(view);
        AddMist(view, -2.5f, period: 150);
        AddOffice(view.AddSprite(Art["office"], 5.6f, -1.45f));
        AddMist(view, -4.55f, period: 80);
        AddHeadland(view);
        view.AddMotes(new(-9.6f, -4.5f, 4, -0.5f), Palette.Lamplight, perSecond: 3);
        view.AddSprite(Art["brambles"], 9.7f, -5.5f).Sways(1.2f, period: 5);
    }

    private static void AddSky(SceneObject view)
    {
        view.AddSprite(Sky["sky"]);
        foreach (var (i, star) in Stars.Index())
            view.AddSprite(Atmosphere.Art["spark"], star.X, star.Y).Scaled(0.7f).Glimmers(0.15f, period: 2.3f + 0.4f * i);
        view.AddSprite(Sky["cloud"], 8.6f, 0.9f).Tinted(Color.Hex("#b892bb")).Wanders(0.9f, period: 47);
        view.AddSprite(Sky["cloud"], 2.2f, -0.9f).Scaled(-0.85f, 0.85f).Tinted(Color.Hex("#c79bbd"))
            .Wanders(0.8f, period: 38);
        view.AddSprite(Sky["cloud"], -5.5f, -0.3f).Scaled(1.1f, 0.8f).Tinted(Color.Hex("#7d5fa2"))
            .Wanders(1.2f, period: 61);
    }

    private static void AddMist(SceneObject view, float y, float period)
    {
        var mist = Sky["mist"];
        // The band is one tile wider than the stage on the right because it slides left by one
        // tile each period. With a stage of 20 and a tile of 10 it runs from -10 to 20 and ends at
        // -20 to 10, so no gap opens at the right edge.
        var band = mist.Bounds with { Left = -Stage.Width / 2, Right = Stage.Width / 2 + mist.Size.X };
        view.AddTiled(mist, band, 0, y).Scrolls(-mist.Size.X, period);
    }

    private static void AddOffice(SceneObject office)
    {
        office.AddSprite(Art["queue"], 0, 0.02f).Bobs(0.025f, period: 2.2f);
        var clock = office.AddChild("Clock", -0.115f, 4.38f);
        clock.AddSprite(Art["clock-hand"]).Spins(-6);
        // The same picture, squashed to 0.68 of its height, makes the other hand, which stands
        // still.
        clock.AddSprite(Art["clock-hand"]).Scaled(1.2f, 0.68f).Turned(50);
        office.AddAt(-3.1f, 1.75f, new ParticleEmitter(LooseMail));
        office.AddAt(3, 2.7f, new ParticleEmitter(LooseMail with { Rate = 0.4f, Direction = (50, 100), Seconds = (5, 7) }));
    }

    private static void AddHeadland(SceneObject view)
    {
        view.AddSprite(Art["headland"]);
        var post = view.AddSprite(Art["signpost"], SignpostX, GroundY);
        var lantern = post.AddChild("Lantern", 1.34f, 3.66f).Sways(5, period: 3.4f);
        lantern.AddGlow(0, -0.55f, 1.7f, Palette.Lamplight.WithAlpha(0.55f)).Glimmers(0.8f, period: 1.7f);
        lantern.AddSprite(Art["lantern"]);
        view.AddGrimFigure(-2.3f, GroundY - 0.08f).Scaled(-1.15f, 1.15f);
        view.StandPell(0.35f, GroundY, scale: 1.4f, Hesitating);
    }
}
