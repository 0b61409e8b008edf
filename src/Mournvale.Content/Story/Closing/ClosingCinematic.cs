namespace Mournvale.Content;

/// <summary>The slide show that the last stage's card leads to: Pell opens the letter at last.</summary>
public sealed class ClosingCinematic() : SlideShowScene(SceneNames.CinematicInTheEnd)
{
    protected override SoundClip Song => Assets.Music("Music/in-the-end.score");
    protected override string MemoId => Catalogue.ClosingMemo;
    protected override string Texts => "Closing";
    protected override float TitleWidth => 4.6f;
    protected override string NextScene => LastPostScene.SceneName;

    protected override List<Cinematic.CinematicScene> AddSlides(SceneObject root) => ClosingSlides.AddTo(root);
}
