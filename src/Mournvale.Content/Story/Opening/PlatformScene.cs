/*
 * Builds the whole PlatformSet first, then hands its Pell and its Near and Far layers to
 * SceneStoryIntro, along with the dialogue and the song.
 */
namespace Mournvale.Content;

/// <summary>Pell walks the platform and takes stock.</summary>
public sealed class PlatformScene() : SceneDefinition(SceneNames.StoryIntro)
{
    public override void Build(SceneObject root)
    {
        var set = new PlatformSet(root);
        root.Add(new SceneStoryIntro
        {
            pell = set.Pell,
            background = set.Near,
            background2 = set.Far,
            dialogue = root.AddDialogue("story_intro"),
            song = Assets.Music("Music/story-intro.score"),
        });
    }
}
