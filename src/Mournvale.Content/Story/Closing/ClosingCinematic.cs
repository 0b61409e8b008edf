namespace Mournvale.Content;

/// <summary>The slide show that the last stage's card leads to: Pell opens the letter at last.</summary>
public sealed class ClosingCinematic() : SceneDefinition(SceneNames.CinematicInTheEnd)
{
    public override void Build(SceneObject root)
    {
        root.Add(new Cinematic
        {
            scenes = ClosingSlides.AddTo(root),
            cinematicGUI = root.AddCaptionGUI(),
            song = Assets.Music("Music/in-the-end.score"),
        });
        root.AddVignette();
        root.Add(new SceneCinematic
        {
            memoId = Catalogue.ClosingMemo,
            controlNote = root.AddSkipHint(),
            songTitle = root.AddSongTitle("Closing", width: 4.6f, x: -7, y: 4.3f),
            songTitleDelay = 1.2f,
            songTitleDuration = 3.6f,
            screenFader = root.AddFader(),
            startFaderDuration = 1,
            nextSceneName = LastPostScene.SceneName,
        });
    }
}
