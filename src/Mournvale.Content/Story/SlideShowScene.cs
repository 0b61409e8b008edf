namespace Mournvale.Content;

/// <summary>A scene that is a slide show to a song, with its title, its skip, its memo and the scene it leads to.</summary>
public abstract class SlideShowScene(string name) : SceneDefinition(name)
{
    private const float TitleDelay = 1.2f, TitleSeconds = 3.6f, TitleX = -7, TitleY = 4.3f;
    private const float FadeIn = 1; // seconds

    public sealed override void Build(SceneObject root)
    {
        root.Add(new Cinematic
        {
            scenes = AddSlides(root),
            cinematicGUI = root.AddCaptionGUI(),
            song = Song,
        });
        root.AddVignette();
        root.Add(new SceneCinematic
        {
            memoId = MemoId,
            controlNote = root.AddSkipHint(),
            songTitle = root.AddSongTitle(Texts, width: TitleWidth, x: TitleX, y: TitleY),
            songTitleDelay = TitleDelay,
            songTitleDuration = TitleSeconds,
            screenFader = root.AddFader(),
            startFaderDuration = FadeIn,
            nextSceneName = NextScene,
        });
    }

    protected abstract List<Cinematic.CinematicScene> AddSlides(SceneObject root);

    protected abstract SoundClip Song { get; }

    protected abstract string MemoId { get; }

    /// <summary>The texts' prefix, whose "Song" and "SongNote" name the song.</summary>
    protected abstract string Texts { get; }

    protected abstract float TitleWidth { get; }

    protected abstract string NextScene { get; }
}
