/*
 * Checks the mixer by recording its output and measuring tone, loudness and steps in it. Follow
 * plays one frame of the world and lets the mixer read the state of its sources; Record repeats
 * that and mixes one frame's samples each time, and Listen wraps the result for measuring. Tones
 * changes pitch after a second, so the tone heard tells which part of the clip is playing.
 * Preparing and releasing clips is checked by counting how often they are rendered.
 */
namespace Mournvale.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Counts both channels, as left and right samples alternate in the stream.
    /// </summary>
    private const int SamplesPerFrame = 2 * SoundClip.SampleRate / 60;

    /// <summary>Hertz in the test clip's first and second second.</summary>
    private const int LowTone = 110, HighTone = 170;

    private const float ToneAmplitude = 0.4f;

    private readonly Rig rig = Rig.Engine();
    private readonly Tones clip = new();
    private readonly Mixer mixer;

    public MixerTests() => mixer = new(rig.World);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, 1, 0, LowTone)]
    [InlineData(0.5f, 1.5f, 0, 1.5f * LowTone)]
    [InlineData(3, 1, 1.2f, HighTone)]
    public void AVoiceTakesItsSourcesVolumePitchAndPosition(float volume, float pitch, float position, float hertz)
    {
        rig.World.Effects.Play(clip, volume, pitch).Position = position;
        // A volume of 3 is heard as 1. Each case stays within one tone: at pitch 1.5, half a
        // second covers only 0.75 s of the clip.
        Assert.Equal(Math.Min(volume, 1) * ToneAmplitude, Listen(0.5f).Amplitude(hertz), 0.02f);
    }

    [Fact]
    public void ADelayedClipWaitsThenEndsAndItsSourceHoldsAtTheEnd()
    {
        var source = rig.World.Effects.Play(clip, delay: 0.5f);
        var heard = Listen(3);
        Assert.True(heard.Between(0, 0.45f).PeakDecibels < -90);
        // With the delay, the second tone sounds from 1.5 to 2.5 s, so this window lies inside it.
        Assert.Equal(ToneAmplitude, heard.Between(2, 2.45f).Amplitude(HighTone), 0.02f);
        Assert.True(heard.Between(2.55f, 3).PeakDecibels < -90);
        Assert.Equal((false, clip.Length), (source.IsPlaying, source.Position));
    }

    [Fact]
    public void NothingThatASourceDoesClicks()
    {
        var source = rig.World.Effects.Play(clip, loops: true);
        Action[] changes =
        [
            () => { }, () => source.Volume = 0.1f, () => source.Volume = 1, source.Pause, source.Resume,
            () => source.Position = 1.9f, () => source.Play(), source.Stop,
        ];
        List<float> stream = [];
        foreach (var change in changes)
        {
            change();
            // Joined into one stream, so a jump between the recordings before and after a change
            // is measured too.
            stream.AddRange(Record(0.22f));
        }
        // The upper tone alone rises by at most 0.4 × 2π × 170, about 427 a second, or about 0.009
        // a sample at 48,000 samples a second. The lower bound shows that something was heard.
        Assert.InRange(new Recording([.. stream]).SteepestStep, 0.005f, 0.015f);
    }

    [Fact]
    public void ALoopIsSilentWhilePausedGoesOnFromThereAndEndsWithItsOwner()
    {
        var owner = rig.Root.AddChild("Owner");
        rig.World.Effects.Play(clip, loops: true, on: owner);
        Listen(3.1f);
        rig.World.Effects.PauseAll();
        Assert.True(Listen(1).Between(0.05f, 1).PeakDecibels < -90);
        rig.World.Effects.ResumeAll();
        // Paused 1.1 s into its second round, it must go on in the high tone; had it run on during
        // the pause, the low tone would be heard.
        Assert.Equal(ToneAmplitude, Listen(0.5f).Amplitude(HighTone), 0.02f);
        owner.Destroy();
        Assert.True(Listen(0.2f).Between(0.05f, 0.2f).PeakDecibels < -90);
    }

    [Fact]
    public void AVoiceCatchesUpAfterTheDeviceHasStalled()
    {
        rig.World.Effects.Play(clip);
        // Follows 70 frames (1.17 s) without mixing, so a voice that did not catch up would still
        // be in the low tone.
        for (int frame = 0; frame < 70; frame++)
            Follow();
        Assert.Equal(ToneAmplitude, Listen(0.5f).Amplitude(HighTone), 0.03f);
    }

    [Fact]
    public void MoreSoundsThanVoicesStayUnderTheCeiling()
    {
        for (int i = 0; i < 100; i++)
            rig.World.Effects.Play(clip);
        Assert.InRange(Listen(0.1f).PeakDecibels, -3, -1);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        rig.World.Effects.Play(clip, loops: true);
        // Lets the voice start and first-time allocations happen before the measurement; the
        // buffer is made beforehand for the same reason.
        Listen(0.1f);
        float[] buffer = new float[SamplesPerFrame];
        long before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Follow(rig.World.Sound);
        mixer.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ALongClipIsKeptWhileItSoundsAndReleasedAfterwards(bool isMusic)
    {
        var music = new Tones { IsMusic = isMusic };
        var scene = new SceneAssets { Clips = { music } };
        var source = new SoundSource { Clip = music };
        source.Play();
        await mixer.Prepare(scene);
        mixer.KeepOnly(new());
        await mixer.Prepare(scene);
        // The source was playing when the empty set was kept, so the clip must have survived and
        // not been rendered again.
        Assert.Equal(1, music.Renders);

        source.Stop();
        rig.Frames(1);
        // With the source stopped, the same call must release the clip, and preparing it then
        // takes a second render.
        mixer.KeepOnly(new());
        await mixer.Prepare(scene);
        Assert.Equal(2, music.Renders);
    }

    [Fact]
    public async Task ALiveFrameDoesNotWaitForAClipWhichJoinsInWhenItIsReady()
    {
        string folder = Directory.CreateDirectory(Path.Combine(rig.DataFolder, "live")).FullName;
        using var world = new World(Assets.Folder, new(folder) { IsLive = true });
        var live = new Mixer(world);
        var gate = new TaskCompletionSource();
        var slow = new Tones { Gate = gate.Task };
        float[] buffer = new float[30 * SamplesPerFrame];
        bool isFirstSceneReady = live.Prepare(new() { Clips = { slow } }).IsCompleted;
        world.Effects.Play(slow);
        live.Follow(world.Sound);
        live.Mix(buffer);
        // Opened before the assertions, so that a failing one does not leave the render waiting at
        // the gate.
        gate.SetResult();
        Assert.True(isFirstSceneReady);
        Assert.Equal(0, buffer.Max());

        // The source moves on to 1.2 s while nothing is mixed, so the clip must join in at the
        // high tone and not at its beginning.
        world.Advance(1.2f);
        await live.Prepare(new() { Clips = { slow } });
        live.Follow(world.Sound);
        live.Mix(buffer);
        Assert.Equal(ToneAmplitude, new Recording(buffer).Amplitude(HighTone), 0.02f);
    }

    [Fact]
    public void AClipIsHeardSampleForSampleAsItWasRoundedTo16Bits()
    {
        var clip = new Jumps();
        rig.World.Effects.Play(clip);
        float[] made = clip.Render(), heard = Record(clip.Length + 0.1f);
        // Each sample is expected exactly as a 16-bit value: scaled by 32,767, rounded and scaled
        // back. What follows the clip must be exact silence.
        Assert.Equal(made.Select(sample => MathF.Round(sample * short.MaxValue) * (1f / short.MaxValue)),
            heard.Take(made.Length));
        Assert.All(heard.Skip(made.Length), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void AnUnknownEffectIsAnError()
    {
        Assert.False(rig.World.Effects.Play("sfx_unheard_of").IsPlaying);
        rig.ExpectError("Missing sound sfx_unheard_of");
    }

    private void Follow()
    {
        rig.Frames(1);
        // Comes after the frame, so the mixer sees what the sources did in it.
        mixer.Follow(rig.World.Sound);
    }

    private Recording Listen(float seconds) => new(Record(seconds));

    private float[] Record(float seconds)
    {
        // Rounds to whole frames: 0.22 s becomes 13.
        float[] stream = new float[(int)MathF.Round(seconds * 60) * SamplesPerFrame];
        for (int first = 0; first < stream.Length; first += SamplesPerFrame)
        {
            Follow();
            mixer.Mix(stream.AsSpan(first, SamplesPerFrame));
        }
        return stream;
    }

    /// <summary>
    /// Noise, silence, the widest steps that the limiter lets be, and a tone, in an uneven length; long enough for its
    /// mix to be given back in more than one piece.
    /// </summary>
    private sealed class Jumps() : SoundClip("jumps", 6.3f)
    {
        private const float Widest = 0.65f;

        public override void Render(Span<float> stereo)
        {
            // The fixed seed gives the same noise on each render, so the test's own copy can be
            // compared with the mixer's.
            var chance = new Chance(7);
            for (int i = 0; i < stereo.Length; i++)
            {
                float share = i / (float)stereo.Length;
                stereo[i] = share switch
                {
                    < 0.3f => chance.Between(-Widest, Widest),
                    < 0.4f => 0,
                    < 0.6f => i / 2 % 2 == 0 ? Widest : -Widest,
                    _ => Widest * MathF.Sin(i * 0.01f),
                };
            }
        }
    }

    private sealed class Tones() : SoundClip("tones", 2)
    {
        public int Renders { get; private set; }
        public Task Gate { get; init; } = Task.CompletedTask;

        public override void Render(Span<float> stereo)
        {
            // Holds the render until the test opens the gate, but for no more than 30 seconds.
            Gate.Wait(TimeSpan.FromSeconds(30));
            Renders++;
            for (int i = 0; i < stereo.Length; i++)
            {
                // Whole-number division gives both channels the same time. Both tones complete
                // whole cycles in a second, so neither the change at 1 s nor the loop's seam makes
                // a jump of its own.
                double time = i / 2 / (double)SampleRate;
                stereo[i] = ToneAmplitude * (float)Math.Sin(Math.Tau * time * (time < 1 ? LowTone : HighTone));
            }
        }
    }
}
