/*
 * Checks the two music players: BGMusicManager, reached through its shared instance, and the plain
 * BGMusic component. Both take a clip, or an intro with its loop, along with a volume and fade
 * times, and the tests look at the sound sources this leaves after some time has passed.
 */
namespace Mournvale.Tests;

public class MusicManagerTests
{
    private static readonly SoundClip Hall = Assets.Music("Music/arrivals-hall.score");
    private static readonly SoundClip Shaft = Assets.Music("Music/shaft.score");

    private static BGMusicManager Music => BGMusicManager.Instance;

    [Fact]
    public void ANewClipCrossFadesAndTheSameClipPlaysOn()
    {
        using var rig = Rig.Game().Open(_ => { });
        Music.PlayMusic(Hall, 1, 0, 0);
        rig.Play(1);
        Music.PlayMusic(Hall, 1, 0, 0);
        // The position is still 1 second, so the second request for the same clip did not restart
        // it.
        Assert.Equal(1, Music.music!.Position, 0.02f);

        Music.PlayMusic(Shaft, 0.8f, 2, 1);
        // Half a second in, the old clip is halfway through its 1-second fade-out, and the new one
        // is a quarter through its 2-second fade-in: 0.8 / 4 = 0.2.
        Assert.Equal([0.5f, 0.2f], rig.Play(0.5f).World.Sound.Sources.Select(source => MathF.Round(source.Volume, 1)));
        Assert.Same(Shaft, Assert.Single(rig.Play(1).World.Sound.Sources).Clip);
    }

    [Fact]
    public void ThePauseHoldsTheMusicAndPlaysItsOwnLoop()
    {
        using var rig = Rig.Game().OpenLevel();
        Music.PlayMusic(Hall, 1, 0, 0);
        float position = rig.Tap(Button.Start).Find<BGMusicManager>().music!.Position;

        Assert.Contains(rig.Play(1).World.Sound.Sources, source => source.IsPlaying && source.Clip == Music.audioPaused);
        // The position was read just after the pause began, so a second later it must be exactly
        // the same, not merely close.
        Assert.Equal(position, Music.music!.Position);
        Assert.DoesNotContain(rig.Tap(Button.Start).World.Sound.Sources, source => source.Clip == Music.audioPaused);
        Assert.True(Music.music.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIntroLeadsIntoItsLoopUnlessItWasStopped(bool isStopped)
    {
        using var rig = Rig.Game().Open(_ => { });
        var intro = Assets.Effect("sfx_checkpoint");
        Music.PlayMusic(intro, Hall, 1, 0, 0);
        // Stopping during the intro must also call off the loop that is due after it, even though
        // the stop has a long fade of its own.
        if (isStopped)
            Music.StopMusic(10);
        rig.Play(intro.Length + 0.1f);
        Assert.Same(isStopped ? null : Hall, Music.music?.Clip);
    }

    [Fact]
    public void ThePlainPlayerGoesFromIntroToLoopAndFadesOutEvenWhileTimeStands()
    {
        using var rig = Rig.Engine(root => root.Add(new BGMusic()));
        var (player, intro) = (rig.Find<BGMusic>(), Assets.Effect("sfx_checkpoint"));
        player.PlayMusic(intro, Hall, 0.8f, 0, 0);
        rig.Play(intro.Length + 0.1f);
        // The loop is already playing, so asking for the same pair again must neither bring the
        // intro back nor add a second source.
        player.PlayMusic(intro, Hall, 0.8f, 0, 0);
        var loop = Assert.Single(rig.World.Sound.Sources);
        Assert.Equal((Hall, true, 0.8f), (loop.Clip, loop.Loops, loop.Volume));

        // With the clock's scale at zero the fade still has to take its one second, so it cannot
        // depend on scaled time.
        rig.World.Clock.Scale = 0;
        player.StopMusic(1);
        Assert.Equal(1, rig.Until(() => !loop.IsPlaying), 0.04f);
    }
}
