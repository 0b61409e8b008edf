namespace Mournvale.Content;

/// <summary>A postcard from the stage ahead, and a word of advice.</summary>
public sealed class LoadingScene() : SceneDefinition(SceneNames.Loading)
{
    public override void Build(SceneObject root)
    {
        var desk = root.AddDesk();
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
