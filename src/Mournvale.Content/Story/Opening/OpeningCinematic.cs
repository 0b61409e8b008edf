namespace Mournvale.Content;

/// <summary>The slide show that follows the prologue: Pell's life, as far as it went.</summary>
public sealed class OpeningCinematic() : SceneDefinition(SceneNames.CinematicIntro)
{
    public override void Build(SceneObject root)
    {
        root.Add(new Cinematic
        {
            scenes = OpeningSlides.AddTo(root),
            cinematicGUI = root.AddCaptionGUI(),
            song = Assets.Music("Music/intro-song.score"),
        });
        root.AddVignette();
        root.Add(new SceneCinematic
        {
            memoId = Catalogue.OpeningMemo,
            controlNote = root.AddSkipHint(),
            songTitle = root.AddSongTitle("Opening", width: 4.2f, x: -7, y: 4.3f),
            songTitleDelay = 1.2f,
            songTitleDuration = 3.6f,
            screenFader = root.AddFader(),
            startFaderDuration = 1,
            nextSceneName = SceneNames.StoryIntro,
        });
    }

}
