/*
 * Builds a plain white backdrop and a fader, and hands both to SceneLoadingBlank, which can then
 * recolour the sheet.
 */
namespace Mournvale.Content;

/// <summary>Nothing but a colour.</summary>
public sealed class LoadingBlankScene() : SceneDefinition(SceneNames.LoadingBlank)
{
    public override void Build(SceneObject root) => root.Add(new SceneLoadingBlank
    {
        background = root.AddScreen("Background", ScreenOrder.Backdrop).AddColorSheet(Color.White),
        screenFader = root.AddFader(),
    });
}
