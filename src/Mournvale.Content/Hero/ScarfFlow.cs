namespace Mournvale.Content;

/// <summary>Lets a puppet's scarf hang, stream and flutter with the air that passes him.</summary>
public sealed class ScarfFlow : Behaviour
{
    public const float LinkLength = 0.11f; // units

    private const float HalfWidth = 0.08f; // units
    private const float LiftingSpeed = 1.6f; // units a second of air that pull as hard as the scarf's weight
    private const float FastestAir = 9; // units a second; the scarf is fully stretched by then
    private const float RestingSlant = 0.3f; // keeps the hanging scarf clear of the coat
    private const float Stiffness = 26; // how fast a link takes its neighbour's heading, per second
    private const float CalmFlutter = 4, FullFlutter = 34; // degrees
    private const float CalmBeat = 0.5f, FullBeat = 4.2f; // waves a second
    private const float WavePerLink = 1.3f; // radians

    private float[] headings = [];
    private Vector2? lastPlace;
    private Vector2 air;
    private float wave;

    /// <summary>The scarf from the neck to its end, each link a child of the one before.</summary>
    public required SceneObject[] Links { get; init; }

    /// <summary>A part whose local position a clip sets to the wind, for a figure that runs on the spot.</summary>
    public required SceneObject Wind { get; init; }

    protected override void OnCreate() => headings = new float[Links.Length];

    protected override void OnSwitchedOn()
    {
        (lastPlace, air) = (null, Vector2.Zero);
        Array.Fill(headings, HeadingIn(air));
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.Delta;
        if (seconds <= 0)
            return;
        float facing = Owner.Matrix.GetDeterminant() < 0 ? -1 : 1;
        var place = Owner.DrawnPosition;
        var velocity = (place - (lastPlace ?? place)) / seconds * new Vector2(facing, 1);
        lastPlace = place;

        float grip = 1 - MathF.Exp(-Stiffness * seconds);
        air = Vector2.Lerp(air, Blend.Toward(Vector2.Zero, Wind.LocalPosition - velocity, FastestAir), grip);
        float strength = air.Length() / FastestAir;
        wave = (wave + MathF.Tau * float.Lerp(CalmBeat, FullBeat, strength) * seconds) % MathF.Tau;

        for (int i = 0; i < Links.Length; i++)
        {
            headings[i] = float.Lerp(headings[i], i == 0 ? HeadingIn(air) : headings[i - 1], grip);
            float flutter = float.Lerp(CalmFlutter, FullFlutter, strength) * MathF.Sin(wave - i * WavePerLink);
            Links[i].Angle = facing * ClearOfFloor(Links[i], headings[i] + flutter * (i + 2) / Links.Length);
        }
    }

    /// <summary>Bends a link that would hang below his soles, so that the scarf lies on the floor when he does.</summary>
    private float ClearOfFloor(SceneObject link, float heading)
    {
        float room = (Owner.ToLocal(link.Position).Y + PellPuppet.SoleDepth - HalfWidth) / LinkLength;
        return room >= 1 ? heading : Math.Min(heading, -float.RadiansToDegrees(MathF.Acos(Math.Max(room, 0))));
    }

    /// <summary>Degrees from straight down, always on the side of his back.</summary>
    private static float HeadingIn(Vector2 air)
    {
        var pull = air / LiftingSpeed - Vector2.UnitY;
        float backwards = Math.Max(-pull.X, 0) + RestingSlant * Math.Max(Math.Abs(pull.Y), 1) * (pull.Y > 0 ? 3 : 1);
        return -float.RadiansToDegrees(MathF.Atan2(backwards, -pull.Y));
    }
}
