/*
 * Builds a still notice on a desk that recommends headphones, a gamepad and a comfortable chair.
 * Only the headphones move; the sequence is left to SceneRecommendation, which is given nothing
 * but the fader it needs to come and go.
 */
namespace Mournvale.Content;

/// <summary>A notice on how the game is best enjoyed.</summary>
public sealed class RecommendationScene() : SceneDefinition("SceneRecommendation")
{
    public override void Build(SceneObject root)
    {
        var notice = root.AddDesk().AddCertificate(11, 7.6f, 0, 0.3f).Turned(-1);
        notice.AddTitle("The Office Recommends", 0, 2.65f);
        notice.AddSprite(SplashScene.Art["headphones"], 0, 0.1f).Sways(5, period: 1.4f);
        notice.AddProse("Headphones, a gamepad and a comfortable chair.", 0, -2, 0.48f).Within(9.6f);
        notice.AddTyped("You may be here for some time.", 0, -2.7f, 0.34f).In(Palette.FadedInk);
        root.Add(new SceneRecommendation { screenFader = root.AddFader() });
    }
}
