namespace Mournvale.Content;

/// <summary>The slide show that follows the prologue: Pell's life, as far as it went.</summary>
public sealed class OpeningCinematic() : SlideShowScene(SceneNames.CinematicIntro)
{
    protected override SoundClip Song => Assets.Music("Music/intro-song.score");
    protected override string MemoId => Catalogue.OpeningMemo;
    protected override string Texts => "Opening";
    protected override float TitleWidth => 4.2f;
    protected override string NextScene => SceneNames.StoryIntro;

    protected override List<Cinematic.CinematicScene> AddSlides(SceneObject root) => OpeningSlides.AddTo(root);
}
