/*
 * Assembles the slides of the opening in the order in which they are listed. AddTo passes each
 * drawing method through Slide to the shared Timing, which makes the scene for it. The drawing
 * methods pace their clips by PhraseSeconds, so a change to it shifts or cuts their action.
 */
using static Mournvale.Game.Cinematic;

namespace Mournvale.Content;

/// <summary>The eight pictures of the opening, one to each phrase of its song, with two captions apiece.</summary>
public static partial class OpeningSlides
{
    private const float PhraseSeconds = 7;

    /// <summary>
    /// Both captions have to fit in one phrase: twice 2.75 seconds and the 0.35 pause make 5.85 of
    /// the 7.
    /// </summary>
    private static readonly SlideShowTiming Timing = new("Opening", PhraseSeconds, CrossFadeSeconds: 0.6f,
        CaptionSeconds: 2.75f, CaptionPause: 0.35f, PushIn: 1.06f);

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
        CharType first = CharType.Default, CharType second = CharType.Default) =>
        Timing.Slide(scene, name, draw, first, second);

    private static string Words(string key) => Timing.Words(key);
}
