using static Mournvale.Game.Cinematic;

namespace Mournvale.Content;

/// <summary>The eight pictures of the opening, one to each phrase of its song, with two captions apiece.</summary>
public static partial class OpeningSlides
{
    private const float PhraseSeconds = 7;
    private const float CrossFadeSeconds = 0.6f; // of each phrase, from the blocker being shut to its being open
    private const float CaptionSeconds = 2.75f, CaptionPause = 0.35f;
    private const float PushIn = 1.06f; // how much a picture has grown by its end

    public static List<Cinematic.CinematicScene> AddTo(SceneObject scene)
    {
        List<Cinematic.CinematicScene> slides =
        [
            Slide(scene, "desk", Desk),
            Slide(scene, "sundays", Sundays),
            Slide(scene, "funeral", Funeral, first: CharType.Zovada),
            Slide(scene, "letter", Letter),
            Slide(scene, "later", Later),
            Slide(scene, "evening", WetEvening),
            Slide(scene, "clock", TheClock),
            Slide(scene, "waking", Waking, second: CharType.GrimReaper),
        ];

        // The scene's own fade takes the last picture away.
        slides[^1].isCrossFadeToNext = false;
        return slides;
    }

    private static Cinematic.CinematicScene Slide(SceneObject scene, string name, Action<SceneObject> draw,
        CharType first = CharType.Default, CharType second = CharType.Default)
    {
        var slide = scene.AddChild(name).Hidden();
        slide.Add(new Animator(new AnimationClip(PhraseSeconds + 2).Scale("", (0, 1), (PhraseSeconds + 2, PushIn))));
        draw(slide.AddChild("Picture"));
        return new()
        {
            scene = slide,
            duration = PhraseSeconds - CrossFadeSeconds,
            captions =
            [
                new(Words($"{name}.1"), CaptionPause, CaptionSeconds, first),
                new(Words($"{name}.2"), CaptionPause, CaptionSeconds + 1, second),
            ],
        };
    }

    private static string Words(string key) => World.Current.Texts[$"Opening/{key}"];
}
