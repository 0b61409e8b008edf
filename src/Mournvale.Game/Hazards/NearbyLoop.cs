namespace Mournvale.Game;

/// <summary>A looping sound that is heard near its object for as long as that is switched on.</summary>
public sealed class NearbyLoop(SoundClip clip, float range) : Behaviour
{
    private SoundSource Source => field ??= new(Owner) { Clip = clip, Range = range };

    // Only what can be heard is played, so a long level costs the mixer no more than a short one.
    protected override void OnFrame()
    {
        if (Source.Loudness <= 0)
            Source.Stop();
        else if (Source is { IsPlaying: false, IsPaused: false } && Clock.Scale > 0)
            Effects.PlayOn(Source, clip, loops: true);
    }
}
