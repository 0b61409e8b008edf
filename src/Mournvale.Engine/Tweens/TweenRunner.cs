/*
 * Keeps running tweens in one list and steps them at each Advance. Start steps a new tween by 0
 * seconds, so without a delay it writes its first value at once. Stopping leaves the list as it
 * is, which makes it possible while the list is walked; stopped tweens are removed at the end of
 * Advance.
 */
namespace Mournvale.Engine;

/// <summary>Advances the world's tweens.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public Tween Start(Tween tween)
    {
        tweens.Add(tween);
        tween.StartedInFrame = World.Current.Clock.Frame;
        tween.Advance(0, this);
        return tween;
    }

    public void Advance(Clock clock)
    {
        // Indexed because a completion may start a tween and grow the list mid-walk, which would
        // make foreach throw.
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsRunning || tween.IsPaused || tween.StartedInFrame == clock.Frame)
                continue;
            try
            {
                tween.Advance(tween.IsRealTime ? clock.RealDelta : clock.Delta, this);
            }
            catch (Exception fault)
            {
                tween.Stop();
                World.Current.Report(fault, $"A tween of {tween.Subject}");
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void StopRivalsOf(Tween newer)
    {
        foreach (var tween in tweens)
        {
            if (tween.IsReplacedBy(newer))
                tween.Stop();
        }
    }

    public void Stop(Func<Tween, bool> isMeant)
    {
        foreach (var tween in tweens.Where(isMeant))
            tween.Stop();
    }

    /// <summary>Whether a tween has taken over the object's height, so that gravity must leave it alone.</summary>
    public bool IsLifting(SceneObject subject)
    {
        foreach (var tween in tweens)
        {
            // A tween still in its delay does not lift yet, but a paused one does.
            if (tween.Subject == subject && (tween.Channel & TweenChannel.Y) != 0 && tween.HasBegun && tween.IsRunning)
                return true;
        }
        return false;
    }
}
