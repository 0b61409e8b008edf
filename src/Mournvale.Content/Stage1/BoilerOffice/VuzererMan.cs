/*
 * Makes the templates for Vuzerer before he is a bull: seated, changing, the storm around the
 * change, and his title card. The scene places the first three at the same Desk, so one can take
 * over from another on the spot. Seat builds the furniture and bust for both figures, and the
 * clips move those parts by name. Swelling and Fuming are timed against the same Burst and fit
 * together if they start together.
 */
namespace Mournvale.Content;

/// <summary>Vuzerer the floor manager: at his desk, bursting out of his waistcoat, and on his title card.</summary>
internal static class VuzererMan
{
    /// <summary>
    /// Swelling lasts exactly this long. Fuming runs a second longer, so that the cloud can cover
    /// the moment and then clear.
    /// </summary>
    private const float Burst = 5; // seconds into the transformation
    private const float BustScale = 0.85f;

    /// <summary>
    /// Shares the bull's sheet, so man and beast are drawn in one file.
    /// </summary>
    private static readonly SpriteSheet Art = VuzererBull.Art;

    /// <summary>
    /// The arm climbs slowly and falls between 0.68 and 0.76; the bust is squashed at 0.78, just
    /// after the blow.
    /// </summary>
    private static readonly AnimationClip Stamping = new AnimationClip(0.9f, loops: true)
        .Y("stamping-arm", (0, 0), (0.55f, 0.5f), (0.68f, 0.55f), (0.76f, 0))
        .Angle("stamping-arm", (0, 0), (0.6f, -22), (0.76f, 0))
        .Squash("Bust", (0, 1), (0.6f, 1.02f), (0.78f, 0.97f), (0.9f, 1));

    private static readonly AnimationClip Talking = new AnimationClip(0.6f, loops: true)
        .Shown("Mouth", (0, true), (0.12f, false), (0.2f, true), (0.34f, false), (0.42f, true), (0.52f, false))
        .Angle("Bust", (0, 0), (0.25f, 2.5f), (0.6f, 0));

    /// <summary>
    /// Has to follow the two clips it names, because static fields are set in order.
    /// </summary>
    private static readonly AnimationGraph Moods = new AnimationGraph()
        .State("Stamping", Stamping).State("Talking", Talking)
        .TalksAs(Speaker.Vuzerer, "Stamping", "Talking", blend: 0.08f);

    // He swells in three breaths, the horns come in, and the furniture leaves.
    private static readonly AnimationClip Swelling = new AnimationClip(Burst)
        .Scale("Bust", (0.6f, 1), (0.8f, 1.22f), (1.1f, 1.14f), (1.7f, 1.14f), (1.9f, 1.5f), (2.2f, 1.38f), (2.9f, 1.38f),
            (3.1f, 1.85f), (3.4f, 1.7f), (Burst, 2.05f))
        .Y("Bust", (2.9f, 0), (3.3f, -1.1f))
        .Tint("Bust", (0, Color.White), (4, Color.Hex("#d0968e")))
        .Scale("horns", (0, 0), (1.75f, 0), (1.95f, 0.8f), (2.9f, 0.72f), (3.1f, 1.1f), (3.4f, 1))
        .Shown("stamping-arm", (0, true), (1.8f, false))
        .X("desk", (3, 0), (4.2f, 9)).Y("desk", (1.7f, 0), (1.9f, 0.25f), (2.1f, 0), (3, 0), (3.9f, 13))
        .Angle("desk", (1.7f, 0), (1.9f, 6), (2.1f, 0), (3, 0), (4.2f, -260))
        .X("chair", (3, 0), (3.8f, 14)).Angle("chair", (3, 0), (3.8f, -120));

    /// <summary>
    /// Keyed to Swelling: buttons fly at 1.8, during the second breath, and papers at 3, when the
    /// desk takes off. The cloud starts at 4.2, before Burst at 5, and everything has faded by 5.6.
    /// </summary>
    private static readonly AnimationClip Fuming = new AnimationClip(Burst + 1)
        .Shown("Buttons", (0, false), (1.8f, true))
        .Shown("Papers", (0, false), (3, true))
        .Shown("Cloud", (0, false), (4.2f, true), (Burst + 0.6f, false))
        .Opacity("", (Burst + 0.1f, 1), (Burst + 0.6f, 0))
        .Opacity("glow", (0, 0), (Burst, 1));

    public static readonly Template AtHisDesk = new("Vuzerer", office =>
    {
        Seat(office, "default");
        office.Add(new Animator(Moods));
    });

    public static readonly Template Evolving = new("Vuzerer evolving", office =>
    {
        // The horns are children of the bust, so they grow with it, and their order of -1 puts
        // them behind it. Swelling keeps them at zero size until 1.75.
        Seat(office, "furious").AddSprite(Art["horns"], 0, 1.75f, order: -1);
        office.Wanders(0.04f, 0.09f).Add(new Animator(Swelling));
    });

    /// <summary>What flies about while he changes, and the cloud from which the bull comes out.</summary>
    public static readonly Template Tantrum = new("Tantrum", air =>
    {
        // Burst in this initializer is a property of the particle style, a number of buttons, and
        // not the constant above.
        var thrown = new ParticleStyle(Art["button"])
        {
            Burst = 6,
            Seconds = (1.2f, 1.8f),
            Speed = (7, 14),
            Direction = (40, 170),
            Spin = (-400, 400),
            Acceleration = new(0, -14),
        };
        var cloud = new ParticleStyle(Art["cloud"])
        {
            Rate = 70,
            Area = new(5, 4),
            Seconds = (0.5f, 0.8f),
            Scale = (0.9f, 1.5f),
            Growth = 1.4f,
            Fade = (0.15f, 0.35f),
        };
        // The glow gets the scenery layer for itself, while the flying things go to the effects
        // layer, in front.
        air.AddGlow(0, 2, 6, Palette.Firelight.WithAlpha(0.6f)).OnLayer(SortLayer.Scenery);
        air.Layer = SortLayer.Effects;
        air.AddAt(0, 3.4f, new ParticleEmitter(Particles.Vapour with { Rate = 14, Area = new(2, 0) }));
        // The names of this child and the next two are the channels that Fuming switches on.
        air.AddChild("Buttons", 0, 1.5f).Add(new ParticleEmitter(thrown));
        air.AddChild("Papers", 0, 2).Add(new ParticleEmitter(BoilerOfficeArena.Paperwork with { Direction = (20, 160) }));
        air.AddChild("Cloud", 0.8f, 2.2f).Add(new ParticleEmitter(cloud));
        air.Add(new Animator(Fuming));
    });

    public static readonly Template TitleCard =
        new BossTitle("Vuzerer", "Floor Manager. His door is always open.")
        {
            Tilt = 3,
            NameSize = 1.9f,
            Sound = "sfx_vuzerer_title",
        }.Card(faces =>
        {
            // The negative width turns the head round, and its glow with it: -0.6 inside the head
            // comes out 0.63 to the right of its centre.
            var head = faces.AddSprite(Art["title-head"], -5.4f, -0.5f, order: 1).Scaled(-1.05f, 1.05f);
            head.AddGlow(-0.6f, 0.5f, 2.6f, Palette.Firelight.WithAlpha(0.6f));
        });

    /// <summary>Puts the bust from his portrait behind the desk, and returns it.</summary>
    private static SceneObject Seat(SceneObject office, string mood)
    {
        // Drawn from back to front as chair, bust, desk, name plate and stamping arm, so that he
        // sits behind the desk and his arm comes down over it.
        office.GroupOrder = 1;
        office.AddSprite(Art["chair"], 0.1f, 0, order: -2);
        var bust = office.AddBust(Speaker.Vuzerer, mood, 0, 1.3f).Scaled(BustScale);
        office.AddSprite(Art["desk"], order: 1).AddTitle("Manager", 0, 0.62f, 0.34f).Order = 2;
        office.AddSprite(Art["stamping-arm"], -0.72f, 2.05f, order: 3);
        return bust;
    }
}
