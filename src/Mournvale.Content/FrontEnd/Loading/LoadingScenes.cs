/*
 * Builds the loading scenes, each of which creates its props and hands them to a component that
 * runs the scene. Three of them lay LoadingProps items on a desk, while the blank one has just a
 * coloured backdrop. The desk comes first in those three, because the props are added to the
 * surface that AddDesk returns.
 */
namespace Mournvale.Content;

/// <summary>A postcard from the stage ahead, and a word of advice.</summary>
public sealed class LoadingScene() : SceneDefinition(SceneNames.Loading)
{
    public override void Build(SceneObject root)
    {
        var desk = root.AddDesk();
        // The component gets the whole list of postcards and an empty label, so choosing a card
        // and a tip is left to it.
        root.Add(new SceneLoading
        {
            imageLoadings = desk.AddPostcards(),
            textProTips = desk.AddTipTag(),
            iconSaving = desk.AddSavingIcon(),
            iconLoading = desk.AddLoadingIcon(),
            screenFader = root.AddFader(),
        });
    }
}

/// <summary>Nothing but a colour.</summary>
public sealed class LoadingBlankScene() : SceneDefinition(SceneNames.LoadingBlank)
{
    public override void Build(SceneObject root) => root.Add(new SceneLoadingBlank
    {
        background = root.AddScreen("Background", ScreenOrder.Backdrop).AddColorSheet(Color.White),
        screenFader = root.AddFader(),
    });
}

/// <summary>The stage's path, spread out on the desk.</summary>
public sealed class LoadingLevelScene() : SceneDefinition(SceneNames.LoadingLevel)
{
    public override void Build(SceneObject root)
    {
        var desk = root.AddDesk();
        // The chart comes from the same template as the one on the level-select screen.
        root.Add(new SceneLoadingLevel
        {
            map = RouteChart.Template.Place(desk, 0, 0.3f),
            iconSaving = desk.AddSavingIcon(),
            iconLoading = desk.AddLoadingIcon(),
            screenFader = root.AddFader(),
        });
    }
}

/// <summary>The postcard and the advice again, without the ceremony.</summary>
public sealed class LoadingStageEndScene() : SceneDefinition("SceneLoadingStageEnd")
{
    public override void Build(SceneObject root)
    {
        var desk = root.AddDesk();
        // Unlike the other scenes, this one has no fader or icons: it gets an ink sheet on the
        // fader's layer as a blocker, and an empty status label in the corner. The tips are passed
        // in along with the label they are written on.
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
