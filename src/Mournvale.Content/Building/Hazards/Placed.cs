namespace Mournvale.Content;

/// <summary>A hazard or platform that was just placed, with the endless motions of which either may be given one.</summary>
/// <remarks>
/// A <c>period</c> is the seconds of one lap, and a <c>phase</c> the share of it done when a life begins.
/// </remarks>
public abstract class Placed<TSelf> where TSelf : Placed<TSelf>
{
    private protected Placed(LevelBuilder level, string name, Vector2 at)
    {
        Level = level;
        Owner = level.Root.AddChild(name, at.X, at.Y);
        Carrier = Owner.AddChild("Carrier");
    }

    /// <summary>The object that stays where it was placed, and holds everything else.</summary>
    public SceneObject Owner { get; }

    /// <summary>What an endless motion moves. Anything put under it rides along.</summary>
    public SceneObject Carrier { get; }

    /// <summary>The deadly part, or the board that is stood on.</summary>
    public abstract SceneObject Body { get; }

    private protected LevelBuilder Level { get; }
    private protected TSelf Self => (TSelf)this;

    /// <summary>Glides to a point and back, slowing at both ends.</summary>
    public TSelf Patrols(Spot to, float period, float phase = 0)
    {
        var way = Offset(to);
        return Repeats(period, phase, lap => Carrier.LocalPosition = way * Ease.InOutSine.At(ThereAndBack(lap)),
            soundsAt: [0.1f, 0.6f]);
    }

    /// <summary>Goes round and round through some points at a steady speed.</summary>
    public TSelf Loops(float speed, Spot[] through, float phase = 0)
    {
        Vector2[] route = [default, .. through.Select(Offset), default];
        float length = Polyline.Length(route);
        return Repeats(length / speed, phase, lap => Carrier.LocalPosition = Polyline.PointAt(route, lap * length, out _));
    }

    /// <summary>Stays upright at the end of an arm that turns around a hub.</summary>
    public TSelf Circles(Spot around, float period, float phase = 0, bool clockwise = true)
    {
        var hub = Offset(around);
        var arm = AddArm(hub, hub.Length());
        float start = (-hub).Angle();
        return Repeats(period, phase, lap => Reach(arm, hub.Length(), start + lap * (clockwise ? -360 : 360)));
    }

    /// <summary>Swings each way, first to the right, on a rod that reaches straight up to a chain from out of sight.</summary>
    public TSelf Swings(float degrees, float period, float length = 7, float phase = 0)
    {
        var arm = AddArm(new(0, length), length);
        Level.AddChain(Owner.AddChild("Hook", 0, length), 0, Stage.Height);
        return Repeats(period, phase, lap => Reach(arm, length, degrees * MathF.Sin(lap * MathF.Tau) - 90), [0.43f, 0.93f]);
    }

    /// <summary>
    /// The share of the way out, for a motion that goes out in one half of its lap and back in the other.
    /// </summary>
    private protected static float ThereAndBack(float lap) => 1 - Math.Abs(2 * lap - 1);

    private protected Vector2 Offset(Spot to) => (Vector2)to - Owner.Position;

    /// <summary>What is heard at the given moments of an endless motion.</summary>
    private protected virtual SoundSource? SweepSound() => null;

    private protected TSelf Repeats(float period, float phase, Action<float> pose, float[]? soundsAt = null,
        SoundSource? sound = null)
    {
        sound ??= SweepSound();
        Carrier.Add(new Cycle { period = period, phase = phase, pose = pose, soundsAt = soundsAt ?? [], sound = sound });
        return Self;
    }

    private SceneObject AddArm(Vector2 hub, float length)
    {
        var arm = Owner.AddSprite(Fittings.Art["hub"], hub.X, hub.Y, order: -1);
        arm.AddRod(0, length);
        return arm;
    }

    private void Reach(SceneObject arm, float length, float degrees)
    {
        arm.LocalAngle = degrees + 90;
        Carrier.LocalPosition = arm.LocalPosition + Directions.FromAngle(degrees) * length;
    }
}
