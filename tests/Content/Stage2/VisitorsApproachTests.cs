/*
 * Checks which music plays before and after a death, and how often the Reaper comes, by following
 * the route past the pyramid's gate. Music is compared by identity: the same clip means the same
 * piece, and the same playing object means that it was never started again.
 */
namespace Mournvale.Tests;

/// <summary>What is particular to Visitors' Approach's script: its music at the gate and the Reaper's visits.</summary>
public sealed class VisitorsApproachTests
{
    private const string Scene = "SceneLevel2a";
    private const string Route = "SceneLevel2a.route";
    private const float PastTheGate = 332; // units: just inside the pyramid

    private static BGMusicManager Music => BGMusicManager.Instance;

    [Fact]
    public void ADeathKeepsTheMusicGoingAndOneInsideTheGateBringsItBackFromTheHush()
    {
        using var rig = Rig.Game().Open(Scene);
        rig.Follow(Route, until: () => rig.Hero.Position.X > 20);
        var (level, playing) = (Music.latestAudioClip, Music.music);
        Assert.Equal("Music/visitors-approach.score", level?.Name);

        rig.KillHero();
        rig.Respawn().Until(() => rig.Reads("I'm ready"));
        // The same object as before the death, so the piece went on without a restart.
        Assert.Same(playing, Music.music);

        rig.Follow(Route, until: () => rig.Hero.Position.X > PastTheGate);
        Assert.Equal("Music/mystic.score", Music.latestAudioClip?.Name);
        rig.KillHero();
        rig.Respawn();
        // Only the clip can be compared here, as other music has played since.
        Assert.Same(level, Music.latestAudioClip);
    }

    [Theory]
    [InlineData(RunMode.Story, 2)]
    [InlineData(RunMode.SpeedRun, 0)]
    public void TheReaperShowsHimTheViewInEveryLifeThatComesByExceptInASpeedRun(RunMode mode, int visits)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var reaper = rig.Find<Level2a>().grimReaper!;
        // Two lives pass the Reaper, so a count of 2 means a visit in each, and a count of 0 means
        // none at all.
        for (int life = 0; life < 2; life++)
        {
            rig.Follow(Route, until: () => rig.Hero.Position.X > PastTheGate);
            rig.KillHero();
            rig.Respawn();
            Assert.False(reaper.Owner.Active);
        }
        Assert.Equal(visits, rig.Sounds.Count(sound => sound == "sfx_grim"));
        Assert.Equal(visits > 0, KovDataManager.Instance.GetMemo("level2a")!.isUnlocked);
    }
}
