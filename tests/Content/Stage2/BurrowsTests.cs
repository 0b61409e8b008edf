namespace Mournvale.Tests;

/// <summary>What is particular to the Burrows' script: the worm from the roof, the gallery's width and the sled.</summary>
public sealed class BurrowsTests
{
    private const string Scene = "SceneLevel2b";
    private const string Route = "SceneLevel2b.route";
    private const float InTheGallery = 133; // units: past the line where it opens wide
    private const float OverTheChasm = 240; // units: halfway down the rope

    private const float Jerk = 0.005f; // units by which one frame's move of the view differs from the last in a tremor

    private static BGMusicManager Music => BGMusicManager.Instance;

    [Fact]
    public void OnlyTheWormFromTheRoofLeavesHimSpeechless()
    {
        using var rig = Rig.Game().Open(Scene);
        var speechless = rig.Find<CharacterDialogue>().expressionSpeechless;
        var fromTheRoof = rig.Find<Level2b>().wormUp;
        var fromTheFloor = rig.Root.FindAll<MovingObstacle>().Where(worm => worm != fromTheRoof).ToList();
        bool wasSpeechless = false;

        var route = rig.Follow(Route, until: () => fromTheRoof.isTriggered || (wasSpeechless |= speechless.isPlaying));
        Assert.True(fromTheFloor.Count(worm => worm.isTriggered) >= 2);
        Assert.False(wasSpeechless || speechless.isPlaying);

        rig.Follow(route, until: () => speechless.isPlaying || fromTheRoof.isFinished);
        Assert.True(speechless.isPlaying);
    }

    [Fact]
    public void TheGalleryStaysWideAndItsMusicFullerAfterADeath()
    {
        using var rig = Rig.Game().Open(Scene);
        var level = rig.Find<Level2b>();
        Assert.Equal("Music/pyramid.score", rig.Frames(10).Find<BGMusicManager>().latestAudioClip?.Name);

        rig.Follow(Route, until: () => rig.Hero.Position.X > InTheGallery);
        Assert.Same(level.levelBound1, rig.Manager.levelBounds);
        Assert.Equal("Music/pyramid-wide.score", Music.latestAudioClip?.Name);

        rig.KillHero();
        rig.Respawn();
        Assert.Same(level.levelBound1, rig.Manager.levelBounds);
        Assert.Equal("Music/pyramid-wide.score", Music.latestAudioClip?.Name);
    }

    [Fact]
    public void ADeathOnTheSledSendsItBackUpItsRopeStillAndItRidesAgainWhenHeStandsOnIt()
    {
        using var rig = Rig.Game().Open(Scene);
        var sled = rig.Find<Level2b>().glider;
        var top = sled.Owner.Position;
        var camera = rig.Manager.cameraKov;

        // A tremor jerks the view to and fro, where following him only glides it one way.
        bool Shakes()
        {
            var steps = Enumerable.Range(0, 20).Select(_ => -camera.Position + rig.Frames(1).Manager.cameraKov.Position)
                .ToList();
            return steps.Zip(steps.Skip(1)).Any(pair => Vector2.Distance(pair.First, pair.Second) > Jerk);
        }

        rig.Follow(Route, until: () => rig.Hero.Position.X > OverTheChasm);
        Assert.True(sled.isEnabled && Shakes());
        Assert.Equal(1, rig.Sounds.Count(sound => sound == "sfx_glider"));

        rig.KillHero();
        rig.Respawn();
        Assert.Equal((top, false), (sled.Owner.Position, sled.isEnabled));
        Assert.False(Shakes());

        var again = rig.Follow(Route, until: () => rig.Hero.Position.X > OverTheChasm);
        Assert.True(sled.isEnabled);
        Assert.Equal(2, rig.Sounds.Count(sound => sound == "sfx_glider"));
        rig.Follow(again, until: () => sled.isFinished);
        Assert.False(rig.Hero.isKilled);
    }
}
