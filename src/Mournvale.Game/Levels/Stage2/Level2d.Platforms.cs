namespace Mournvale.Game;

// The run over platforms that are lit one after another to the beat, each for a little less time than the last.
public sealed partial class Level2d
{
    private const float PlatformBeat = 2; // seconds from one platform to the next
    private const float PlatformShake = 0.02f, PlatformShakeSeconds = 0.4f;

    /// <summary>Seconds that each platform stays once it is shown.</summary>
    private static readonly float[] HideAfter = [2, 1.9f, 1.8f, 1.7f, 1.6f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f, 1.5f];

    /// <summary>In a goldfish run each stays until the next is shown.</summary>
    private static readonly float[] HideAfterGoldfish = [2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2];

    /// <summary>In the order in which they are shown; no more than the tables have.</summary>
    public required List<RythmicPlatform> platforms;

    public void SensorStartPlatformTouched() => Run(DoRhytmicPlatformsGameCo());

    private void ResetPlatforms()
    {
        foreach (var platform in platforms.Skip(1))
            platform.Hide();
        platforms[0].Show();
    }

    private IEnumerator<Wait> DoRhytmicPlatformsGameCo()
    {
        float[] hideDurations = Globals.isGoldfishModeRun ? HideAfterGoldfish : HideAfter;
        float[] showDurations = [.. platforms.Select((_, i) => i * PlatformBeat)];
        bool[] flags = new bool[platforms.Count];
        float duration = 0;
        Beat();
        while (true)
        {
            duration += Clock.Delta;
            for (int i = 0; i < platforms.Count; i++)
            {
                if (flags[i] || showDurations[i] > duration)
                    continue;
                flags[i] = true;
                platforms[i].Show();
                Run(HidePlatformCo(platforms[i], hideDurations[i]));
                if (i > 0)
                    Beat();
            }
            if (Array.TrueForAll(flags, isShown => isShown))
                yield break;
            yield return Wait.Frame;
        }
    }

    private void Beat()
    {
        PlayLevelSFX(sfxRhytmicPlatform);
        camera.Shake(PlatformShake, PlatformShakeSeconds);
    }

    private static IEnumerator<Wait> HidePlatformCo(RythmicPlatform platform, float delay)
    {
        yield return Wait.Seconds(delay);
        platform.Hide();
    }
}
