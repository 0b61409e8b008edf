/*
 * Offers the calls that start and stop tweens on objects, visuals and sound sources. A starter
 * picks a channel and the delegates that read and write one property; Single or Pair packs its one
 * or two numbers into a Vector4 and hands the tween to the current world's runner. Since rivals
 * are told by subject and channel, world and local glides of an object replace one another, while
 * X and Y glides run side by side. The stop calls pick tweens by owner or by subject.
 */
namespace Mournvale.Engine;

/// <summary>Starts tweens. A duration of 0 applies at once, and relative tweens add up.</summary>
public static class Tweening
{
    public static Tween GlideTo(this SceneObject o, Vector2 position, Timing timing) =>
        Pair(o, TweenChannel.Position, timing, () => o.Position, v => o.Position = v, position);

    public static Tween GlideToLocal(this SceneObject o, Vector2 position, Timing timing) =>
        Pair(o, TweenChannel.Position, timing, () => o.LocalPosition, v => o.LocalPosition = v, position);

    public static Tween GlideToX(this SceneObject o, float x, Timing timing) =>
        Single(o, o, TweenChannel.X, timing, () => o.X, v => o.X = v, x);

    public static Tween GlideToY(this SceneObject o, float y, Timing timing) =>
        Single(o, o, TweenChannel.Y, timing, () => o.Y, v => o.Y = v, y);

    public static Tween GlideToLocalX(this SceneObject o, float x, Timing timing) =>
        Single(o, o, TweenChannel.X, timing, () => o.LocalX, v => o.LocalX = v, x);

    public static Tween GlideToLocalY(this SceneObject o, float y, Timing timing) =>
        Single(o, o, TweenChannel.Y, timing, () => o.LocalY, v => o.LocalY = v, y);

    /// <summary>Moves by an offset in the parent's space.</summary>
    public static Tween GlideBy(this SceneObject o, Vector2 offset, Timing timing)
    {
        // Claims only the axes that move: an offset of (0, 2) takes Y alone and leaves a glide
        // along X running.
        var axes = (offset.X == 0 ? 0 : TweenChannel.X) | (offset.Y == 0 ? 0 : TweenChannel.Y);
        return Pair(o, axes, timing, () => o.LocalPosition, v => o.LocalPosition = v, offset, isRelative: true);
    }

    /// <summary>Turns to a local angle the short way round.</summary>
    public static Tween TurnTo(this SceneObject o, float degrees, Timing timing) =>
        Single(o, o, TweenChannel.Angle, timing, () => degrees - Blend.Turn(o.LocalAngle, degrees),
            v => o.LocalAngle = v, degrees);

    /// <summary>
    /// Adds the degrees as they are, without seeking a shorter way, so 720 makes two full turns.
    /// Several at once add up, whereas a TurnTo that begins replaces them.
    /// </summary>
    public static Tween TurnBy(this SceneObject o, float degrees, Timing timing) =>
        Single(o, o, TweenChannel.Angle, timing, () => o.LocalAngle, v => o.LocalAngle = v, degrees, isRelative: true);

    public static Tween ScaleTo(this SceneObject o, Vector2 scale, Timing timing) =>
        Pair(o, TweenChannel.Scale, timing, () => o.Scale, v => o.Scale = v, scale);

    public static Tween ScaleTo(this SceneObject o, float scale, Timing timing) => o.ScaleTo(new Vector2(scale), timing);

    /// <summary>Fades the whole subtree through its <see cref="SceneObject.Opacity"/>.</summary>
    public static Tween FadeTo(this SceneObject o, float opacity, Timing timing) =>
        Single(o, o, TweenChannel.Fade, timing, () => o.Opacity, v => o.Opacity = v, opacity);

    /// <summary>Fades one visual through the alpha of its colour.</summary>
    public static Tween FadeTo(this Visual visual, float alpha, Timing timing) =>
        Single(visual.Owner, visual, TweenChannel.Fade, timing, () => visual.Alpha, v => visual.Alpha = v, alpha);

    /// <summary>
    /// Has no owner, so stopping an object's tweens passes it by; StopTweens on the source finds it
    /// by subject.
    /// </summary>
    public static Tween FadeTo(this SoundSource source, float volume, Timing timing) =>
        Single(null, source, TweenChannel.Volume, timing, () => source.Volume, v => source.Volume = v, volume);

    /// <summary>Trembles by up to <paramref name="reach"/> on each axis, dying down to where it began.</summary>
    public static Tween Tremble(this SceneObject o, Vector2 reach, Timing timing)
    {
        // The shake now contained in the object's position. Each step takes it out and adds a new
        // one, so other movement is kept, and the last step, at strength 0, leaves none.
        var offset = Vector2.Zero;
        return o.TweenValue(1, 0, timing with { Ease = Ease.Linear }, strength =>
        {
            // Tweens are stepped even while the clock stands still, so without this the object
            // would go on shaking in a paused game.
            if (!timing.IsRealTime && o.World.Clock.Scale == 0)
                return;
            var next = o.World.Chance.InDisc() * reach * strength;
            o.LocalPosition += next - offset;
            offset = next;
        });
    }

    /// <summary>Feeds any number to <paramref name="apply"/>, for as long as the object exists.</summary>
    public static Tween TweenValue(this SceneObject o, float from, float to, Timing timing, Action<float> apply) =>
        Single(o, o, TweenChannel.None, timing, () => from, apply, to);

    /// <summary>Stops the tweens of an object and its visuals where they are, without their completions.</summary>
    public static void StopTweens(this SceneObject o, bool includeChildren = false) =>
        o.World.Tweens.Stop(tween => tween.Owner == o || includeChildren && IsBelow(tween.Owner, o));

    public static void StopTweens(this SoundSource source) => World.Current.Tweens.Stop(tween => tween.Subject == source);

    /// <summary>
    /// Climbs the parents until it meets the ancestor or runs out. An object is not below itself,
    /// and a tween without an owner gives false.
    /// </summary>
    private static bool IsBelow(SceneObject? o, SceneObject ancestor) =>
        o is not null && (o.Parent == ancestor || IsBelow(o.Parent, ancestor));

    /// <summary>
    /// The number travels in X with the rest 0, so a speed is measured against the plain
    /// difference.
    /// </summary>
    private static Tween Single(SceneObject? owner, object subject, TweenChannel channel, Timing timing,
        Func<float> read, Action<float> write, float to, bool isRelative = false) =>
        Start(new(owner, subject, channel, timing, () => new(read(), 0, 0, 0), v => write(v.X),
            new(to, 0, 0, 0), isRelative));

    /// <summary>
    /// Both axes share one tween, so a speed is measured along the straight line: a way of (3, 4)
    /// at speed 5 takes 1 second.
    /// </summary>
    private static Tween Pair(SceneObject o, TweenChannel channel, Timing timing,
        Func<Vector2> read, Action<Vector2> write, Vector2 to, bool isRelative = false) =>
        Start(new(o, o, channel, timing, () => new(read(), 0, 0), v => write(v.AsVector2()), new(to, 0, 0), isRelative));

    private static Tween Start(Tween tween) => World.Current.Tweens.Start(tween);
}
