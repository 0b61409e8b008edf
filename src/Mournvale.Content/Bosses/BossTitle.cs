namespace Mournvale.Content;

/// <summary>
/// The band that names a boss the first time that he shows himself in a visit: it opens across the top of the screen,
/// his face slides in, his name hits at <see cref="Impact"/> (when the script shakes the camera), and his post follows.
/// </summary>
public sealed record BossTitle(string Name, string Post)
{
    /// <summary>Seconds from the band's opening to the name's hit.</summary>
    public const float Impact = 0.75f;

    private const float Seconds = 3;
    private const float BandHeight = 2.55f; // units above the middle of the screen
    private const float HalfWidth = 11, HalfHeight = 1.35f; // units
    private const float NameRise = 0.3f, PostDrop = -0.85f, PostSize = 0.42f; // units

    private static readonly AnimationClip Silent = Announcement(), Sounded = Announcement().SoundsAt(Impact);

    /// <summary>Degrees that the band leans, anticlockwise.</summary>
    public float Tilt { get; init; } = -3;

    public float NameSize { get; init; } = 0.95f;

    /// <summary>Units right of the band's middle where the name and the post stand.</summary>
    public float TextX { get; init; } = 2;

    public Color Band { get; init; } = Palette.Ink;
    public Color Edge { get; init; } = Palette.Gold;
    public Color Letters { get; init; } = Palette.Bone;

    /// <summary>Heard as the name hits.</summary>
    public string? Sound { get; init; }

    /// <summary>The card, with whatever <paramref name="faces"/> puts on the part of it that slides in.</summary>
    public Template Card(Action<SceneObject> faces) => new("Title", card =>
    {
        card.AsScreen(ScreenOrder.Notices);
        var band = card.AddChild("Band", 0, BandHeight).Turned(Tilt);
        band.Add(new BoxView(new(-HalfWidth, -HalfHeight, HalfWidth, HalfHeight))
        {
            Color = Band,
            OutlineColor = Edge,
            OutlineWidth = 0.08f,
        });
        faces(band.AddChild("Faces"));
        band.AddChild("Name", TextX, NameRise).AddTitle(Name, 0, 0, NameSize).In(Letters);
        band.AddChild("Post", TextX, PostDrop).AddTyped(Post, 0, 0, PostSize).In(Palette.Gold);
        if (Sound is { } sound)
            band.Performs(Sounded, sound);
        else
            band.Add(new Animator(Silent));
    });

    private static AnimationClip Announcement() => new AnimationClip(Seconds)
        .ScaleY("", (0, 0), (0.2f, 1), (Seconds - 0.2f, 1), (Seconds, 0))
        .X("Faces", (0, -8), (0.4f, -0.2f), (Seconds, 0.2f))
        .Shown("Name", (0, false), (Impact - 0.15f, true))
        .Scale("Name", (Impact - 0.15f, 2.6f), (Impact, 0.95f), (Impact + 0.1f, 1))
        .Opacity("Post", (1, 0), (1.3f, 1));
}
