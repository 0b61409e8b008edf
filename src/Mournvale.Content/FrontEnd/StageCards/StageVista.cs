namespace Mournvale.Content;

/// <summary>A stage in one picture, for its title card and its postcard.</summary>
/// <param name="Shade">A dark colour of the stage, which lies behind its name and which its card fades to.</param>
/// <param name="Heading">Where the things that drift across the picture are bound, in degrees; 90 is up.</param>
/// <param name="Speed">How fast they drift, in units a second.</param>
public sealed record StageVista(StageEntry Stage, Color Shade, float Heading, float Speed)
{
    private const float PellX = -5.4f, GroundY = -3.3f, PellScale = 1.3f;

    public static readonly IReadOnlyList<StageVista> All =
    [
        new(Stage1Catalogue.Stage, Color.Hex("#1d1730"), Heading: 250, Speed: 0.5f) { Spin = 50 },
        new(Stage2Catalogue.Stage, Color.Hex("#1c4a5a"), Heading: 180, Speed: 3),
        new(Stage3Catalogue.Stage, Color.Hex("#16302c"), Heading: 290, Speed: 0.7f) { Spin = 90 },
        new(Stage4Catalogue.Stage, Color.Hex("#0d1030"), Heading: 90, Speed: 0.25f) { IsWeightless = true },
        new(Stage5Catalogue.Stage, Color.Hex("#120f1a"), Heading: 270, Speed: 4),
        new(Stage6Catalogue.Stage, Color.Hex("#141327"), Heading: 60, Speed: 0.15f) { Pastime = PellClips.ReadLetter },
    ];

    /// <summary>How fast the drifting things may turn, in degrees a second.</summary>
    public float Spin { get; init; }

    public bool IsWeightless { get; init; }
    public AnimationClip Pastime { get; init; } = PellClips.Idle;

    /// <summary>Its sprites are "view", "postcard" and "drifter".</summary>
    public SpriteSheet Art => Assets.Sheet($"FrontEnd/StageCards/vista-{Stage.Number}.svg");

    /// <summary>Fills the screen with the living picture.</summary>
    public void AddTo(SceneObject screen)
    {
        screen.AddSprite(Art["view"]);
        AddPell(screen);
        screen.AddAt(0, 0, new ParticleEmitter(new(Art["drifter"])
        {
            Rate = 2 + 2 * Speed,
            Area = Engine.Stage.Size,
            Seconds = (3, 6),
            Speed = (0.7f * Speed, Speed),
            Direction = (Heading - 6, Heading + 6),
            Scale = (0.5f, 1),
            Spin = (-Spin, Spin),
            Fade = (0.2f, 0.3f),
            IsPrewarmed = true,
        }));
    }

    public void AddPell(SceneObject picture)
    {
        var pell = picture.StandPell(PellX, GroundY, PellScale, IsWeightless ? Adrift : Pastime);
        if (IsWeightless)
            pell.Turned(24).Bobs(0.2f, period: 6).Sways(8, period: 9);
    }

    private static AnimationClip Adrift =>
        PellPose.Once((0, PellClips.Falling with { Eyes = "shut", Mouth = "worried", Wind = (-2, 2) }));
}
