/*
 * Leaves a scene part-way, by the pause menu or by a load already under way, and checks what is
 * left of its sound, pause and clock speed. Both tests judge the sound by the same list of looping
 * clips. xUnit makes a new instance for each case and disposes it, so the rig is never shared
 * between cases.
 */
namespace Mournvale.Tests;

/// <summary>Whatever a level was doing when it was left, none of it goes on in the next scene.</summary>
public sealed class LeavingTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    /// <summary>
    /// A paused loop counts like a playing one, so music that was merely paused on leaving still
    /// fails the tests.
    /// </summary>
    private IEnumerable<string> Loops =>
        rig.World.Sound.Sources.Where(source => source.Loops && (source.IsPlaying || source.IsPaused))
            .Select(source => source.Clip!.Name);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("SceneLevel0", "amb_rain")]
    [InlineData("SceneLevel1a", "amb_hall")]
    [InlineData("SceneLevel1b", "amb_shaft")]
    [InlineData("SceneLevel1c", "amb_machines")]
    [InlineData("SceneLevel1d", "Music/vuzerer.score")]
    public void LeavingByThePauseMenuEndsOnAQuietMapWithAFreeHero(string scene, string sounding)
    {
        // Waiting past six seconds is what lets the last assertion expect more than six in the
        // save.
        rig.Open(scene).Follow($"{scene}.route", until: () =>
            rig.World.Clock.Time > 6 && Loops.Contains(sounding) && !rig.Manager.cameraKov.isCinematicMode);
        rig.Tap(Button.Start).Choose("Leave level").Choose("Leave").Reach(SceneNames.Map);

        float arrival = rig.Play(3).Hero.Position.X;
        Assert.Equal(["Music/map.score"], Loops);
        Assert.True(rig.Play(0.3f, Button.Right).Hero.Position.X > arrival + 1);
        Assert.True(KovDataManager.Instance.saves[0].playerData.timePlayed > 6);
    }

    [Fact]
    public void APauseWhileTheSlideShowLoadsDoesNotOutliveThePrologue()
    {
        rig.Open(SceneNames.Prologue).Frames(10);
        // The load is begun but not yet activated, so the pause falls between the two.
        var slideShow = rig.World.Scenes.BeginLoad(SceneNames.CinematicIntro)!;
        Assert.Contains("Music/pause.score", rig.Tap(Button.Start).World.Sound.Sources.Select(source => source.Clip?.Name));

        slideShow.Activate();
        rig.Frames(2);

        Assert.Equal((false, 1), (KovGameManager.Instance.Paused, rig.World.Clock.Scale));
        Assert.Empty(Loops);
    }
}
