namespace Mournvale.Game;

/// <summary>What there is to look at and to read while a scene loads.</summary>
public static class LoadingPage
{
    private const string TipKey = "UI/protip";

    /// <summary>The tips, whose texts are numbered from 1.</summary>
    public static List<string> Tips()
    {
        var texts = World.Current.Texts;
        var keys = Enumerable.InfiniteSequence(1, 1).Select(n => $"{TipKey}.{n}").TakeWhile(texts.Has);
        return [.. keys.Select(key => texts[key])];
    }

    /// <summary>
    /// Shows the current stage's picture: the first for a stage that has none, and none outside any stage.
    /// </summary>
    public static void ShowStagePicture(List<SceneObject> pictures)
    {
        int shown = Globals.currentStageIndex < pictures.Count ? Globals.currentStageIndex : 0;
        foreach (var (i, picture) in pictures.Index())
            picture.Active = i == shown;
    }
}
