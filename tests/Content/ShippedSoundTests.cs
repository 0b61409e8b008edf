namespace Mournvale.Tests;

public sealed class ShippedSoundTests
{
    [Fact]
    public void EveryRecipeAndScoreCanBeRead()
    {
        Assert.All(Assets.Folder.Sounds.Effects, effect => Assert.InRange(effect.Length, 0.005f, 90));
        Assert.All(Assets.Folder.Paths(".score"), path => Assert.InRange(Assets.Music(path).Length, 45, 180));
    }
}
