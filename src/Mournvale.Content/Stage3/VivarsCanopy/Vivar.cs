namespace Mournvale.Content;

/// <summary>
/// Vivar, pride with wings: a puppet of crayon feathers that preens, throws his head back to laugh, winds up before a
/// slash, takes off, comes down, lands, falls and lies still. He is drawn facing right, standing on his origin.
/// </summary>
internal static class Vivar
{
    private const float WindUp = 0.45f, Strike = 0.15f; // seconds
    private const float Folded = 0, Spread = -105; // degrees of a wing from where it hangs
    private const float OnHisBack = 150; // degrees that he is turned about his feet when he lies still

    /// <summary>Units that he is lifted as he lies, so that his back rests on the ground rather than in it.</summary>
    private const float BackOnTheGround = 2.3f;

    public static readonly SpriteSheet Art = Assets.Sheet("Stage3/VivarsCanopy/vivar.svg");

    private static readonly Sprite Eye = Art["eye"], Shut = Art["eye-shut"], Out = Art["eye-out"];

    private static readonly ParticleStyle Down = new(Art["down"])
    {
        Burst = 24,
        Area = new(2.4f, 0.4f),
        Speed = (1, 3.5f),
        Seconds = (0.8f, 1.6f),
        Spin = (-120, 120),
        Acceleration = new(0, -2),
    };

    // He breathes, shifts from foot to foot, and turns his head to be seen from his better side.
    private static readonly AnimationClip Preening = new AnimationClip(3.2f, loops: true)
        .Squash("Torso", (0, 1), (0.8f, 1.03f), (1.6f, 1), (2.4f, 1.03f), (3.2f, 1))
        .Angle("head", (0, 0), (1, 8), (1.8f, 8), (2.2f, -4), (3.2f, 0))
        .Angle("tail", (0, 0), (1.6f, 4), (3.2f, 0))
        .Angle("wing-near", (0, Folded), (2.6f, Folded), (2.8f, -14), (3, Folded))
        .Sprite("eye", (0, Eye), (1.3f, Shut), (1.45f, Eye));

    // Head back, wings out, laughing down his beak.
    private static readonly AnimationClip Laughing = new AnimationClip(0.6f, loops: true)
        .Angle("head", (0, 18), (0.15f, 26), (0.3f, 18), (0.45f, 26), (0.6f, 18))
        .Angle("wing-near", (0, -70), (0.3f, -85), (0.6f, -70))
        .Angle("wing-far", (0, -60), (0.3f, -75), (0.6f, -60))
        .Y("Torso", (0, 0), (0.15f, 0.07f), (0.3f, 0), (0.45f, 0.07f), (0.6f, 0))
        .Angle("tail", (0, 8), (0.3f, 14), (0.6f, 8))
        .Sprite("eye", (0, Shut));

    // He draws his near wing back over his head, holds it, and brings it down and forward.
    private static readonly AnimationClip Slashing = new AnimationClip(WindUp + Strike + 0.6f)
        .Angle("wing-near", (0, Folded), (WindUp, -150), (WindUp + Strike, 40), (WindUp + Strike + 0.6f, 20))
        .Angle("Torso", (0, 0), (WindUp, 10), (WindUp + Strike, -14), (WindUp + Strike + 0.6f, -8))
        .Angle("head", (0, 0), (WindUp, 14), (WindUp + Strike, -10))
        .Sprite("eye", (0, Eye));

    private static readonly AnimationClip TakingOff = new AnimationClip(0.3f, loops: true)
        .Angle("wing-near", (0, -20), (0.15f, Spread - 20), (0.3f, -20))
        .Angle("wing-far", (0, -15), (0.15f, Spread - 10), (0.3f, -15))
        .Squash("Torso", (0, 0.95f), (0.15f, 1.05f), (0.3f, 0.95f))
        .Angle("leg-near", (0, 20)).Angle("leg-far", (0, 30))
        .Sprite("eye", (0, Eye));

    private static readonly AnimationClip ComingDown = new AnimationClip(0.6f, loops: true)
        .Angle("wing-near", (0, Spread), (0.3f, Spread + 40), (0.6f, Spread))
        .Angle("wing-far", (0, Spread + 10), (0.3f, Spread + 50), (0.6f, Spread + 10))
        .Angle("leg-near", (0, -15)).Angle("leg-far", (0, 10))
        .Sprite("eye", (0, Eye));

    private static readonly AnimationClip Landing = new AnimationClip(0.5f)
        .Squash("Torso", (0, 0.7f), (0.12f, 1.12f), (0.25f, 0.94f), (0.5f, 1))
        .Angle("wing-near", (0, Spread), (0.25f, -30), (0.5f, Folded))
        .Angle("wing-far", (0, Spread), (0.25f, -30), (0.5f, Folded))
        .Sprite("eye", (0, Eye));

    // Wings limp, turning over as he drops.
    private static readonly AnimationClip Falling = new AnimationClip(0.8f, loops: true)
        .Angle("Figure", (0, 0), (0.8f, -360))
        .Angle("wing-near", (0, -40), (0.4f, -10), (0.8f, -40))
        .Angle("wing-far", (0, -30), (0.4f, -60), (0.8f, -30))
        .Sprite("eye", (0, Out));

    // On his back in the nest, feet in the air.
    private static readonly AnimationClip LyingStill = new AnimationClip(1)
        .Angle("Figure", (0, OnHisBack))
        .Y("Figure", (0, BackOnTheGround))
        .Angle("wing-near", (0, -30))
        .Angle("head", (0, -20))
        .Sprite("eye", (0, Out));

    private static readonly string[] Poses = ["isTaunt", "isFlyUp", "isFlyDown", "isDie", "isFall", "isTouchDown"];

    private static readonly AnimationGraph Moods = new AnimationGraph()
        .State("Preening", Preening).State("Laughing", Laughing).State("Slashing", Slashing)
        .State("TakingOff", TakingOff).State("ComingDown", ComingDown).State("Landing", Landing)
        .State("Falling", Falling).State("LyingStill", LyingStill)
        .GoFromAny("Slashing", vivar => vivar.Is("isSlash") && vivar.State != "Slashing", blend: 0.1f)
        .GoFromAny("Laughing", vivar => vivar.Is("isTaunt") && !vivar.Is("isSlash") && vivar.State != "Laughing")
        .GoFromAny("TakingOff", vivar => vivar.Is("isFlyUp") && vivar.State != "TakingOff")
        .GoFromAny("ComingDown", vivar => vivar.Is("isFlyDown") && vivar.State != "ComingDown")
        .GoFromAny("Landing", vivar => vivar.Is("isTouchDown") && vivar.State != "Landing", blend: 0.05f)
        .GoFromAny("Falling", vivar => vivar.Is("isFall") && vivar.State != "Falling")
        .GoFromAny("LyingStill", vivar => vivar.Is("isDie") && vivar.State != "LyingStill", blend: 0.1f)
        .GoFromAny("Preening", vivar => vivar.State != "Preening" && !vivar.Is("isSlash") && !IsPosing(vivar))
        .TalksAs(Speaker.Vivar, "Preening", "Laughing", blend: 0.15f);

    /// <summary>Asked in every frame, so without a closure, which would leave garbage each time.</summary>
    private static bool IsPosing(Animator vivar)
    {
        foreach (string pose in Poses)
        {
            if (vivar.Is(pose))
                return true;
        }
        return false;
    }

    /// <summary>The boss, with the dust of feathers that he dies in.</summary>
    public static readonly Template<VigilBoss> Boss = new("Vivar", vivar =>
    {
        Build(vivar);
        var dust = vivar.AddAt(0, 1, new ParticleEmitter(Down with { Burst = 0, Most = 240 }) { PlaysAtOnce = false });
        dust.Owner.OnLayer(SortLayer.Effects);
        vivar.Add(new VigilBoss { dustDie = dust });
    });

    /// <summary>The Vivar who struts on his branch before the run, taunts, and slashes.</summary>
    public static readonly Template<Animator> Slasher = new("Vivar on his branch", vivar =>
    {
        Build(vivar);
        vivar.Get<Animator>()!.Set("isTaunt", false);
    });

    /// <summary>A puff of his down where he takes off or lands; it bursts each time it is switched on.</summary>
    public static readonly Template<ParticleEmitter> Puff = new("Puff of down", puff =>
        puff.OnLayer(SortLayer.Effects).Add(new ParticleEmitter(Down)));

    /// <summary>The card that names him, the first time that he takes to the air in a visit.</summary>
    public static readonly Template TitleCard =
        new BossTitle("Vivar", "Pride, with wings. Never rings first.") { TextX = 1.4f }.Card(faces =>
        {
            var face = faces.AddChild("face", -6.4f, -0.3f);
            face.AddGlow(0, 0.3f, 1.8f, Color.Hex("#a8d0e6").WithAlpha(0.45f), order: -3);
            face.AddSprite(Art["head"], 0, 0, order: 1).Scaled(1.1f).AddSprite(Eye, 0.2f, 0.3f, order: 1);
        });

    /// <summary>His face on the boss bar.</summary>
    public static Sprite BarFace => Art["bar-face"];

    private static void Build(SceneObject vivar)
    {
        var figure = vivar.AddChild("Figure");
        figure.AddSprite(Art["leg"], -0.22f, 0.95f, order: -3, name: "leg-far");
        figure.AddSprite(Art["leg"], 0.22f, 0.95f, order: -2, name: "leg-near");
        var torso = figure.AddChild("Torso", 0, 1.65f);
        torso.AddSprite(Art["tail"], -0.7f, -0.1f, order: -4, name: "tail");
        torso.AddSprite(Art["wing"], 0.1f, 0.4f, order: -3, name: "wing-far").Scaled(0.9f);
        torso.AddSprite(Art["body"], order: -1);
        var head = torso.AddSprite(Art["head"], 0.55f, 0.5f, order: 1, name: "head");
        head.AddSprite(Eye, 0.2f, 0.3f, order: 1, name: "eye");
        torso.AddSprite(Art["wing"], 0.05f, 0.3f, order: 2, name: "wing-near");
        vivar.OnLayer(SortLayer.Scenery);
        vivar.Add(new Animator(Moods));
    }
}
