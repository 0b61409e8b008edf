/*
 * Kills the hero at chosen points of the ring's chase and checks where he, the ring and the song
 * take up again. Each test opens a game of its own; the first two then go in one order, which is
 * to play up to the point wanted, call KillHero and Respawn, and only then look at the state. The
 * theory also plays the level to its end from the node, and the last test pins the checkpoint
 * lists that CheckpointNodes draws on.
 */
namespace Mournvale.Tests;

/// <summary>
/// What is particular to the Closing Ring: its chase has checkpoints at nodes of the ring's path, and after a death it
/// starts again from the last of them, with the song at the beat on which the ring leaves it.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class ClosingRingTests
{
    private const string Scene = "SceneLevel4b";
    private const float Beat = 60f / 105;

    private static LevelData Record => KovDataManager.Instance.GetLevel("4b")!;

    [Fact]
    public void ADeathBeforeTheTokenLeavesTheRingWaitingAtTheStartWithItsEyesShut()
    {
        using var rig = Rig.Game().Open(Scene);
        var script = rig.Find<Level4b>();
        rig.Play(2);
        rig.KillHero();
        rig.Respawn();

        var ring = script.deathCircle!;
        Assert.Equal(Vector2.Zero, ring.Position);
        Assert.All(ring.items, item => Assert.True(item.eyeAnimator.Is("isEyeClosed")));
        Assert.Equal(script.bgmPreClip, BGMusicManager.Instance.music?.Clip);
        Assert.True(script.tokens[0].icon.Active);
    }

    public static TheoryData<RunMode, int> CheckpointNodes => new()
    {
        { RunMode.Story, 16 }, { RunMode.Story, 28 }, { RunMode.Story, 52 },
        { RunMode.Goldfish, 4 }, { RunMode.Goldfish, 10 }, { RunMode.Goldfish, 22 }, { RunMode.Goldfish, 33 },
        { RunMode.Goldfish, 41 }, { RunMode.Goldfish, 45 }, { RunMode.Goldfish, 58 }, { RunMode.Goldfish, 63 },
    };

    [Theory]
    [MemberData(nameof(CheckpointNodes))]
    public void ADeathPastACheckpointNodeStartsTheChaseThereOnItsBeatAndItCanBeFinishedFromThere(RunMode mode, int node)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var script = rig.Find<Level4b>();
        var path = script.pathPath.nodes;
        // The song's place at a node is the sum of the beats of the path entries before it, each Y
        // cut to a whole number. At 105 beats a minute a sum of 70 would be 40 s.
        int beats = script.pathNodes.Take(node).Sum(entry => (int)entry.Y);
        // Stops once the node has become the current checkpoint, so that the death below must lead
        // back to this one; a hero who has died on the way does not count as having arrived.
        rig.Follow(Route.Parse("until free\n11 Right\nuntil x>2\nfollow Ring until deaths>0 within 6000"),
            until: () => script.checkPointIndexes[script.checkPointIndex] == node && !script.isPlayerDead);
        rig.KillHero();
        rig.Respawn();

        Assert.True(Vector2.Distance(path[node], rig.Hero.Position) < 0.01f);
        Assert.Equal(Beat * beats, BGMusicManager.Instance.music!.Position, 0.05f);
        Assert.True(Vector2.Distance(path[node], script.deathCircle!.Position) < 0.5f);

        var again = rig.Follow(Route.Parse("follow Ring until !free within 6000\nuntil free within 2400\n"
            + "until !scene=SceneLevel4b within 600 Right"));
        Assert.Equal(0, again.Watcher.Deaths);
        Assert.True(Record.isBeaten);
    }

    [Fact]
    public void TheGoldfishNodesAddCheckpointsThatOnlyAGoldfishRunHas()
    {
        using (var rig = Rig.Game().Open(Scene))
            Assert.Equal([0, 16, 28, 52, 73], rig.Find<Level4b>().checkPointIndexes);
        using (var rig = Rig.Game().Open(Scene, RunMode.Goldfish))
            Assert.Equal([0, 4, 10, 16, 22, 28, 33, 41, 45, 52, 58, 63, 73], rig.Find<Level4b>().checkPointIndexes);
    }
}
