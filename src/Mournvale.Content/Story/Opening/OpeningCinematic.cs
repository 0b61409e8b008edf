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
            songTitle = AddSongTitle(root),
            songTitleDelay = 1.2f,
            songTitleDuration = 3.6f,
            screenFader = root.AddFader(),
            startFaderDuration = 1,
            nextSceneName = SceneNames.StoryIntro,
        });
    }

    private static SceneObject AddSongTitle(SceneObject root)
    {
        var card = root.AddScreen("SongTitle", ScreenOrder.Notices);
        var tag = card.AddTag(4.2f, 1.3f, -7, 4.3f).Turned(2);
        tag.AddTitle(root.World.Texts["Opening/Song"], 0.25f, 0.2f, 0.56f);
        tag.AddTyped(root.World.Texts["Opening/SongNote"], 0.25f, -0.32f, 0.3f).In(Palette.FadedInk);
        return card;
    }
}
