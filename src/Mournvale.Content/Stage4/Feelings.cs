namespace Mournvale.Content;

/// <summary>
/// The three feelings that circle Pell in the Quiet, and the tokens that start and feed its chases. Sorrow is the first
/// of them, and the one who comes closest at the end of each chase: she offers him her handkerchief.
/// </summary>
public static class Feelings
{
    /// <summary>Units across and up and down the flat ellipse that they circle the view on.</summary>
    public const float RingWidth = 22, RingHeight = 5.5f;

    private const float FigureSize = 1.8f; // of their drawing, which is three units tall
    private const float BobHeight = 0.25f; // units

    public static readonly SpriteSheet Art = Assets.Sheet("Stage4/feelings.svg");

    private static readonly (string Name, float BobSeconds, float BlinkAt)[] Figures =
    [
        ("sorrow", 2.6f, 1.7f),
        ("temper", 1.3f, 0.9f),
        ("guilt", 3.1f, 2.4f),
    ];

    /// <summary>The ring, centred on the camera by the level's script, with its passing sounds.</summary>
    public static OrbittingFeelings AddRing(LevelBuilder level)
    {
        var ring = level.Root.AddChild("Feelings");
        var orbit = ring.Add(new OrbittingFeelings
        {
            radiusX = RingWidth,
            radiusY = RingHeight,
            sfxOrbitBack = Assets.Effect("sfx_feelings_pass_behind"),
            sfxOrbitFront = Assets.Effect("sfx_feelings_pass_before"),
        });
        for (int i = 0; i < Figures.Length; i++)
        {
            orbit.feelings.Add(AddFigure(ring, Figures[i].Name, Figures[i].BobSeconds, Figures[i].BlinkAt));
            orbit.feelingsAngularOffset.Add(i * 360f / Figures.Length);
        }
        return orbit;
    }

    /// <summary>What each feeling plays as it comes to meet him alone, in the ring's order.</summary>
    public static List<SoundClip> Orbits() => [.. Figures.Select(figure => Assets.Effect($"sfx_{figure.Name}_circles"))];

    /// <summary>A token where the hero can float to it, under the level's script, which it tells when taken.</summary>
    public static FeelingToken Token(LevelBuilder level, float x, float y)
    {
        var token = level.Root.AddChild("Feeling token", x, y);
        var icon = token.AddChild("Icon").OnLayer(SortLayer.Play);
        icon.AddGlow(0, 0, 1.6f, HeroEffects.PaleTeal.WithAlpha(0.35f), order: -1).Pulses(0.15f, 1.6f);
        icon.AddSprite(Art["token"]).Bobs(0.2f, 2.2f).Sways(8, 3.1f);
        token.Add(new Collider(Collider.Circle(0.7f)) { IsTrigger = true });
        return token.Add(new FeelingToken { icon = icon });
    }

    /// <summary>The pin that drops beside him at the end of a chase, hidden until then.</summary>
    public static SceneObject Pin(LevelBuilder level)
    {
        var pin = level.Root.AddChild("Pin").OnLayer(SortLayer.Play);
        pin.AddGlow(0, 1.3f, 1.2f, HeroEffects.PaleTeal.WithAlpha(0.4f), order: -1);
        pin.AddSprite(Art["pin"]).Scaled(2);
        pin.Active = false;
        return pin;
    }

    private static Feeling AddFigure(SceneObject ring, string name, float bobSeconds, float blinkAt)
    {
        // The ring sets each figure's scale as it comes near and goes far, so their size is set under it.
        var figure = ring.AddChild(name);
        var bob = figure.AddChild("Bob").Scaled(FigureSize);
        var front = bob.AddChild("Front").OnLayer(SortLayer.Foreground);
        front.AddSprite(Art[name]);
        var lids = front.AddSprite(Art[$"{name}-lids"], 0, LidsHeight(name), order: 1, name: "Lids");
        var back = bob.AddChild("Back").OnLayer(SortLayer.Far);
        back.AddSprite(Art[$"{name}-back"]);

        var idle = new AnimationClip(2 * bobSeconds, loops: true)
            .Y("Bob", (0, 0), (bobSeconds / 2, BobHeight), (1.5f * bobSeconds, -BobHeight), (2 * bobSeconds, 0))
            .Shown("Lids", (0, false), (blinkAt, true), (blinkAt + 0.12f, false));
        var action = new AnimationClip(1.6f, loops: true)
            .Y("Bob", (0, 0), (0.4f, 2 * BobHeight), (0.8f, 0), (1.2f, 2 * BobHeight), (1.6f, 0))
            .Shown("Lids", (0, true));
        switch (name)
        {
            case "sorrow":
                var hanky = front.AddSprite(Art["hanky"], 0.55f, -0.1f, order: 2, name: "Hanky");
                idle.Angle("Hanky", (0, -10), (bobSeconds, 6), (2 * bobSeconds, -10));
                action.Angle("Hanky", (0, 40), (0.4f, 70), (0.8f, 40), (1.2f, 70), (1.6f, 40));
                hanky.LocalAngle = -10;
                break;
            case "temper":
                front.AddSprite(Art["steam"], 0.2f, 1.3f, order: -1).Bobs(0.3f, 0.7f).Pulses(0.3f, 0.7f);
                break;
        }
        lids.Active = false;
        var animator = figure.Add(new Animator(new AnimationGraph().State("Idle", idle).State("Action", action)
            .Go("Idle", "Action", a => a.Is("isAction"), blend: 0.3f)));
        return figure.Add(new Feeling { front = front, back = back, animator = animator });
    }

    /// <summary>Units from a figure's middle to the line of its eyes.</summary>
    private static float LidsHeight(string name) => name switch
    {
        "sorrow" => -0.14f,
        "temper" => -0.12f,
        _ => 0.06f,
    };
}
