/*
 * Lays the route chart on the desk at its full size, with the saving and loading icons, and hands
 * them to SceneLoadingLevel with a fader.
 */
namespace Mournvale.Content;

/// <summary>The stage's path, spread out on the desk.</summary>
public sealed class LoadingLevelScene() : SceneDefinition(SceneNames.LoadingLevel)
{
    public override void Build(SceneObject root)
    {
        var desk = root.AddDesk();
        root.Add(new SceneLoadingLevel
        {
            map = RouteChart.Template.Place(desk, 0, 0.3f),
            iconSaving = desk.AddSavingIcon(),
            iconLoading = desk.AddLoadingIcon(),
            screenFader = root.AddFader(),
        });
    }
}
