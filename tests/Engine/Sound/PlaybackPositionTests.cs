/*
 * Plays one looping song in an engine rig and compares the position that the sound world reports
 * with the time that the frames have taken.
 */
namespace Mournvale.Tests;

public sealed class PlaybackPositionTests
{
    private static readonly SoundClip Song = Assets.Music("Music/arrivals-hall.score");

    [Fact]
    public void ASongGoesOnFrameByFrameFromWhereItWasSetAsItStartedAndHoldsWhilePaused()
    {
        using var rig = Rig.Engine();
        var source = new SoundSource { Clip = Song, Loops = true };
        source.Play();
        source.Position = 20;
        var positions = new List<float>();
        for (int frame = 0; frame < 90; frame++)
            positions.Add(rig.Frames(1).World.Sound.Sources.Single().Position);

        // Each frame is compared with the position set, not with the frame before, so small errors
        // may not add up: frame 0 must read 20 plus one frame, frame 89 20 plus ninety.
        Assert.All(positions.Select((position, frame) => position - 20 - (frame + 1) * Rig.FrameSeconds),
            drift => Assert.Equal(0, drift, 1e-4f));

        source.Pause();
        float held = source.Position;
        Assert.Equal(held, rig.Frames(30).World.Sound.Sources.Single().Position);
        source.Resume();
        Assert.Equal(held + Rig.FrameSeconds, rig.Frames(1).World.Sound.Sources.Single().Position, 1e-4f);
    }
}
