using static Mournvale.Game.Cinematic;

namespace Mournvale.Content;

/// <summary>
/// How a slide show lays its pictures out: one to each phrase of its song, each growing a little while it is up, with
/// two captions apiece from the texts "<see cref="Texts"/>/NAME.1" and "…/NAME.2".
/// </summary>
/// <param name="CrossFadeSeconds">Of each phrase, from the blocker being shut to its being open.</param>
/// <param name="PushIn">How much a picture has grown by its end.</param>
public sealed record SlideShowTiming(string Texts, float PhraseSeconds, float CrossFadeSeconds, float CaptionSeconds,
    float CaptionPause, float PushIn)
{
    /// <summary>A picture, hidden until its phrase, drawn by a function of the show's own.</summary>
    public Cinematic.CinematicScene Slide(SceneObject scene, string name, Action<SceneObject> draw,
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

    public string Words(string key) => World.Current.Texts[$"{Texts}/{key}"];
}
