namespace Mournvale.Content;

/// <summary>Pell crosses the platform without a word.</summary>
public sealed class SilentPlatformScene() : SceneDefinition("SceneStoryIntroLite")
{
    public override void Build(SceneObject root) => root.Add(new SceneStoryIntroLite { pell = new PlatformSet(root).Pell });
}
