/*
 * Builds a loading scene on a desk by handing one SceneLoadingStageEnd its postcards, tips and an
 * empty status line, plus a blocker: a sheet of ink on a screen of its own in the fader order.
 */
namespace Mournvale.Content;

/// <summary>The postcard and the advice again, without the ceremony.</summary>
public sealed class LoadingStageEndScene() : SceneDefinition("SceneLoadingStageEnd")
{
    public override void Build(SceneObject root)
    {
        var desk = root.AddDesk();
        root.Add(new SceneLoadingStageEnd
        {
            imageLoadings = desk.AddPostcards(),
            textProTips = desk.AddTipTag(),
            proTips = LoadingPage.Tips(),
            textLoading = desk.AddStatus(""),
            blocker = root.AddScreen("Blocker", ScreenOrder.Fader).AddColorSheet(Palette.Ink).Owner,
        });
    }
}
