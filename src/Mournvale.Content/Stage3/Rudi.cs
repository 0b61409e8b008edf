namespace Mournvale.Content;

/// <summary>
/// Rudi, the jite: a small one of the forest folk that Pell and Zovada drew in wax crayon, who hides in the
/// undergrowth, pops up to see who is coming, talks with his whole arms, and bounces along beside Pell.
/// </summary>
public static class Rudi
{
    /// <summary>Units from his feet to the crown of his head, his sprout not counted.</summary>
    public const float Height = 1.05f;

    /// <summary>How far he sinks into the ground to hide in his tuft, with only his sprout left showing.</summary>
    private const float Sunk = -0.9f;

    /// <summary>How far his sprout stands up out of his head while he hides, to clear the tuft.</summary>
    private const float Listening = 0.14f;

    private const float ArmsOut = 28; // degrees from hanging straight down, so that his arms stand clear of him

    public static readonly SpriteSheet Art = Assets.Sheet("Stage3/rudi.svg");

    private static readonly Sprite Eyes = Art["eyes"], Blink = Art["eyes-shut"];
    private static readonly Sprite Grin = Art["mouth"], Open = Art["mouth-open"];

    // Down in the undergrowth, his sprout gives him away: it twitches as if it were listening.
    private static readonly AnimationClip Hidden = new AnimationClip(2.6f, loops: true)
        .Y("Spring", (0, Sunk))
        .Y("sprout", (0, Listening))
        .Angle("sprout", (0, 0), (1, 0), (1.08f, -18), (1.16f, 12), (1.24f, -8), (1.32f, 0), (2, 0), (2.1f, 10),
            (2.2f, 0))
        .Angle("tuft", (0, 0), (1.3f, 1.5f), (2.6f, 0));

    private static readonly AnimationClip PoppingUp = new AnimationClip(0.55f)
        .Y("Spring", (0, Sunk), (0.16f, 0.14f), (0.3f, 0), (0.55f, 0))
        .Squash("Spring", (0, 0.75f), (0.16f, 1.25f), (0.3f, 0.82f), (0.42f, 1.07f), (0.55f, 1))
        .Angle("arm-near", (0, 0), (0.16f, 70), (0.36f, 20), (0.55f, 0))
        .Angle("arm-far", (0, 0), (0.16f, -70), (0.36f, -20), (0.55f, 0))
        .Y("sprout", (0, Listening), (0.2f, 0))
        .Angle("sprout", (0.1f, -28), (0.3f, 16), (0.45f, -6), (0.55f, 0))
        .Angle("tuft", (0, 0), (0.1f, -7), (0.22f, 5), (0.34f, -2), (0.5f, 0))
        .Sprite("eyes", (0, Blink), (0.24f, Eyes))
        .Sprite("mouth", (0, Open), (0.4f, Grin));

    // He breathes, blinks, wags his tail, and now and then can't help a little hop.
    private static readonly AnimationClip Waiting = new AnimationClip(4.2f, loops: true)
        .Squash("body", (0, 1), (1.05f, 1.04f), (2.1f, 1), (3.15f, 1.04f), (4.2f, 1))
        .Angle("head", (0, 0), (1, 4), (2.3f, 4), (2.6f, -6), (3.3f, -6), (3.6f, 0))
        .Y("Spring", (2.3f, 0), (2.45f, 0.12f), (2.6f, 0), (2.75f, 0.08f), (2.9f, 0))
        .Squash("Spring", (2.25f, 1), (2.32f, 0.88f), (2.45f, 1.08f), (2.58f, 0.9f), (2.7f, 1.05f), (2.85f, 0.94f),
            (3, 1))
        .Angle("arm-near", (2.3f, 0), (2.45f, 55), (2.6f, 10), (2.75f, 45), (2.9f, 0))
        .Angle("arm-far", (2.3f, 0), (2.45f, -55), (2.6f, -10), (2.75f, -45), (2.9f, 0))
        .Angle("tail", (0, 0), (0.5f, 12), (1, 0), (1.5f, 12), (2, 0), (4.2f, 0))
        .Angle("sprout", (0, 0), (1.4f, 6), (2.8f, -5), (4.2f, 0))
        .Sprite("eyes", (0, Eyes), (1.5f, Blink), (1.62f, Eyes), (3.7f, Blink), (3.82f, Eyes));

    // He talks as he does everything: with both arms, on his toes.
    private static readonly AnimationClip Talking = new AnimationClip(0.9f, loops: true)
        .Sprite("mouth", (0, Open), (0.12f, Grin), (0.22f, Open), (0.4f, Grin), (0.5f, Open), (0.7f, Grin))
        .Angle("arm-near", (0, 10), (0.3f, 65), (0.6f, 25), (0.9f, 10))
        .Angle("arm-far", (0, -15), (0.45f, -75), (0.9f, -15))
        .Angle("head", (0, 0), (0.3f, 7), (0.6f, -4), (0.9f, 0))
        .Y("Spring", (0, 0), (0.22f, 0.04f), (0.45f, 0), (0.67f, 0.04f), (0.9f, 0))
        .Angle("sprout", (0, 0), (0.3f, -10), (0.6f, 8), (0.9f, 0))
        .Sprite("eyes", (0, Eyes));

    private static readonly AnimationClip Walking = new AnimationClip(0.5f, loops: true)
        .Y("Spring", (0, 0), (0.125f, 0.09f), (0.25f, 0), (0.375f, 0.09f), (0.5f, 0))
        .Squash("Spring", (0, 0.9f), (0.125f, 1.06f), (0.25f, 0.9f), (0.375f, 1.06f), (0.5f, 0.9f))
        .Angle("leg-near", (0, 32), (0.25f, -32), (0.5f, 32))
        .Angle("leg-far", (0, -32), (0.25f, 32), (0.5f, -32))
        .Angle("arm-near", (0, -35), (0.25f, 45), (0.5f, -35))
        .Angle("arm-far", (0, 35), (0.25f, -45), (0.5f, 35))
        .Angle("head", (0, -3), (0.125f, 3), (0.25f, -3), (0.375f, 3), (0.5f, -3))
        .Angle("tail", (0, 14), (0.25f, -6), (0.5f, 14))
        .Angle("sprout", (0, 12), (0.125f, -8), (0.25f, 12), (0.375f, -8), (0.5f, 12))
        .Sprite("eyes", (0, Eyes));

    private static readonly AnimationClip Ducking = new AnimationClip(0.5f)
        .Y("Spring", (0, 0), (0.1f, 0.1f), (0.36f, Sunk))
        .Y("sprout", (0.3f, 0), (0.45f, Listening))
        .Squash("Spring", (0, 1), (0.1f, 0.8f), (0.2f, 1.2f), (0.36f, 1))
        .Angle("arm-near", (0, 0), (0.18f, 60), (0.36f, 60))
        .Angle("arm-far", (0, 0), (0.18f, -60), (0.36f, -60))
        .Angle("tuft", (0.3f, 0), (0.36f, 6), (0.42f, -4), (0.5f, 0))
        .Sprite("eyes", (0, Eyes), (0.14f, Blink));

    private static readonly AnimationGraph Moods = new AnimationGraph()
        .State("Hidden", Hidden).State("PoppingUp", PoppingUp).State("Waiting", Waiting)
        .State("Talking", Talking).State("Walking", Walking).State("Ducking", Ducking)
        .Go("Hidden", "PoppingUp", rudi => rudi.Is("isUp"), blend: 0)
        .GoAtEnd("PoppingUp", "Waiting")
        .Go("Waiting", "Ducking", rudi => !rudi.Is("isUp"))
        .Go("Talking", "Ducking", rudi => !rudi.Is("isUp"))
        .Go("Walking", "Ducking", rudi => !rudi.Is("isUp"))
        .GoAtEnd("Ducking", "Hidden", blend: 0)
        .Go("Waiting", "Walking", rudi => rudi.Is("isWalking"))
        .Go("Walking", "Waiting", rudi => !rudi.Is("isWalking"), blend: 0.15f)
        .TalksAs(Speaker.Rudi, "Waiting", "Talking", blend: 0.15f);

    /// <summary>
    /// Him in his tuft of undergrowth, standing on its origin and facing right. He hides in it until his animator is
    /// told "isUp", and walks while it is told "isWalking". Only the part named "Figure" is him: a script that walks
    /// him along moves that and leaves the tuft where it grows, and nothing in his animations moves or scales it.
    /// </summary>
    public static readonly Template<Animator> Template = new("Rudi", puppet =>
    {
        var figure = puppet.AddChild("Figure");
        var spring = figure.AddChild("Spring");
        spring.AddSprite(Art["leg-far"], -0.06f, 0.2f, order: -3, name: "leg-far");
        spring.AddSprite(Art["leg-near"], 0.06f, 0.2f, order: -2, name: "leg-near");
        var body = spring.AddSprite(Art["body"], 0, 0.15f, name: "body");
        body.AddSprite(Art["tail"], -0.13f, 0.08f, order: -1, name: "tail");
        body.AddSprite(Art["arm-far"], -0.08f, 0.27f, order: -1, name: "arm-far").Turned(-ArmsOut);
        var head = body.AddSprite(Art["head"], 0.01f, 0.3f, order: 1, name: "head");
        head.AddSprite(Art["sprout"], 0.03f, 0.52f, order: -1, name: "sprout");
        head.AddSprite(Eyes, 0.08f, 0.3f, order: 1, name: "eyes");
        head.AddSprite(Grin, 0.11f, 0.12f, order: 1, name: "mouth");
        body.AddSprite(Art["arm-near"], 0.07f, 0.26f, order: 3, name: "arm-near").Turned(ArmsOut);
        puppet.AddSprite(Art["tuft"], order: 1, name: "tuft");
        puppet.Add(new Animator(Moods));
    });

    /// <summary>Places him where he keeps a look-out for Pell: see <see cref="RudiLookout"/>.</summary>
    public static Animator PlaceLookout(SceneObject root, float x, float y)
    {
        var rudi = Template.Place(root, x, y);
        rudi.Owner.Add(new RudiLookout { rudi = rudi, figure = rudi.Owner.FindChild("Figure")! });
        return rudi;
    }
}
