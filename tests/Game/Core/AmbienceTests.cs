/*
 * Checks an ambience that plays a looping bed and, over it, pairs of one-off sounds with a pause
 * after each pair. The constructor sets the music volume to 0.5 and opens a scene with the
 * rotator, and xUnit creates the class anew for each test, so no state carries over.
 */
namespace Mournvale.Tests;

public sealed class AmbienceTests : IDisposable
{
    private const string First = "sfx_checkpoint", Second = "sfx_platform_stop";
    private const float Quiet = 2; // seconds

    private readonly Rig rig = Rig.Game();
    private readonly AmbienceRotator ambience = new()
    {
        audioLoop = Assets.Effect("amb_hall"),
        audioLoopVolume = 0.8f,
        audios = [Assets.Effect(First)],
        audioFollows = [Assets.Effect(Second)],
        delay = Quiet,
    };

    public AmbienceTests()
    {
        BGMusicManager.Instance.SetVolume(0.5f);
        rig.Open(root => root.Add(ambience));
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheBedFollowsTheMusicVolumeAloneAndComesBackAfterAMute()
    {
        var bed = rig.World.Sound.Sources.Single(source => source.Loops);
        float LoudnessAfter(float seconds)
        {
            rig.Play(seconds);
            return MathF.Round(bed.Loudness, 2);
        }

        rig.World.Effects.Volume = 0;
        // The bed's target is 0.8 times the music volume of 0.5, which is 0.4. It is half faded in
        // after 1.5 seconds, and muted effects do not touch it.
        Assert.Equal((0.2f, 0.4f), (LoudnessAfter(1.5f), LoudnessAfter(1.5f)));
        ambience.Mute();
        Assert.Equal(0, LoudnessAfter(2));
        ambience.UnMute();
        Assert.Equal(0.4f, LoudnessAfter(2));
    }

    [Fact]
    public void TheOneOffSoundsComeInPairsWithAQuietBetweenUntilTheyAreStopped()
    {
        float cycle = ambience.audios[0].Length + ambience.audioFollows[0].Length + Quiet;
        // The bed is the first sound, so the fourth is the start of the second pair, one full
        // cycle after the first.
        Assert.Equal(cycle, rig.Until(() => rig.Sounds.Count == 4), 0.06f);

        ambience.Stop(1);
        rig.Play(2 * cycle);

        Assert.Equal(["amb_hall", First, Second, First], rig.Sounds);
        Assert.All(rig.World.Sound.Sources, source => Assert.Equal(0, source.Loudness));
    }
}
