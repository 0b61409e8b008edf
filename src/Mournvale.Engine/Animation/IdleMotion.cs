namespace Mournvale.Engine;

/// <summary>Endless small motions that keep scenery alive. A phase, from 0 to 1, keeps neighbours out of step.</summary>
public static class IdleMotion
{
    /// <summary>Rocks about the origin by up to <paramref name="degrees"/> each way.</summary>
    public static SceneObject Sways(this SceneObject o, float degrees, float period, float phase = 0) =>
        o.Repeats(period, phase, () => o.LocalAngle, (rest, lap) => o.LocalAngle = rest + degrees * Wave(lap));

    public static SceneObject Bobs(this SceneObject o, float height, float period, float phase = 0) =>
        o.Repeats(period, phase, () => o.LocalY, (rest, lap) => o.LocalY = rest + height * Wave(lap));

    public static SceneObject Wanders(this SceneObject o, float width, float period, float phase = 0) =>
        o.Repeats(period, phase, () => o.LocalX, (rest, lap) => o.LocalX = rest + width * Wave(lap));

    /// <summary>
    /// Slides sideways by a distance and starts over: with a tiled sprite and its width, an endless scroll.
    /// </summary>
    public static SceneObject Scrolls(this SceneObject o, float distance, float period, float phase = 0) =>
        o.Repeats(period, phase, () => o.LocalX, (rest, lap) => o.LocalX = rest + distance * lap);

    public static SceneObject Spins(this SceneObject o, float degreesPerSecond) =>
        o.Repeats(360 / Math.Abs(degreesPerSecond), 0, () => o.LocalAngle,
            (rest, lap) => o.LocalAngle = rest + 360 * lap * Math.Sign(degreesPerSecond));

    /// <summary>Swells and shrinks by a share of its size.</summary>
    public static SceneObject Pulses(this SceneObject o, float share, float period, float phase = 0) =>
        o.Repeats(period, phase, () => o.Scale, (rest, lap) => o.Scale = rest * (1 + share * Wave(lap)));

    /// <summary>Dims to a share of its opacity and brightens again.</summary>
    public static SceneObject Glimmers(this SceneObject o, float dimmest, float period, float phase = 0) =>
        o.Repeats(period, phase, () => o.Opacity,
            (rest, lap) => o.Opacity = rest * float.Lerp(dimmest, 1, (1 + Wave(lap)) / 2));

    /// <summary>Halts every idle motion of a subtree where it is, or lets them go on.</summary>
    public static void SetIdleMotion(this SceneObject o, bool isMoving) =>
        o.FindAll<Repeater>().ForEach(repeater => repeater.Enabled = isMoving);

    private static float Wave(float lap) => MathF.Sin(lap * MathF.Tau);

    private static SceneObject Repeats<T>(this SceneObject o, float period, float phase, Func<T> readRest,
        Action<T, float> pose)
    {
        o.Add(new Repeater<T>(period, phase, readRest, pose));
        return o;
    }

    private abstract class Repeater : Behaviour;

    private sealed class Repeater<T>(float period, float phase, Func<T> readRest, Action<T, float> pose) : Repeater
    {
        private T rest = default!;
        private float lap = phase;
        private bool isOnScreen;

        protected override void OnCreate() => rest = readRest();

        protected override void OnFirstFrame() => isOnScreen = Owner.IsOnScreen;

        // What lies on the screen stays alive while the game is paused.
        protected override void OnLateFrame() =>
            pose(rest, lap = (lap + (isOnScreen ? Clock.RealDelta : Clock.Delta) / period) % 1);
    }
}
