namespace Mournvale.Content;

// The motions that need no launch, besides those that platforms have too.
public sealed partial class PlacedHazard
{
    /// <summary>The shares of a stamp's lap at which each of its movements ends.</summary>
    internal const float StampRested = 0.3f, StampWoundUp = 0.52f, StampStruck = 0.58f, StampHeld = 0.72f;

    private const float StampWindUp = 0.3f; // units
    private const float PistonThickness = 2.6f; // rods

    /// <summary>Spins on its pivot, anticlockwise. It goes together with any motion that does not turn it.</summary>
    public PlacedHazard Spins(float degreesPerSecond)
    {
        Body.Add(new RotateObject { rotationSpeed = degreesPerSecond });
        return this;
    }

    /// <summary>Walks to a point and back at a steady speed. The picture is taken to face right.</summary>
    public PlacedHazard Paces(Spot to, float speed, float phase = 0)
    {
        var way = Offset(to);
        return Repeats(2 * way.Length() / speed, phase, lap =>
        {
            Carrier.LocalPosition = way * ThereAndBack(lap);
            Carrier.Scale = new(lap < 0.5f == way.X >= 0 ? 1 : -1, 1);
        }, [0, 0.5f]);
    }

    /// <summary>Shoots to a point and is gone, again and again. Hide both ends in walls or pipes.</summary>
    public PlacedHazard Streams(Spot to, float speed, float period, float phase = 0)
    {
        var way = Offset(to);
        float shareUnderWay = Math.Min(way.Length() / speed / period, 1);
        return Repeats(period, phase, lap =>
        {
            Carrier.LocalPosition = way * Math.Min(lap / shareUnderWay, 1);
            Body.Active = lap <= shareUnderWay;
        }, [0]);
    }

    /// <summary>
    /// Rests, draws back, slams to a point and returns, on a piston that reaches back from where it rests.
    /// </summary>
    public PlacedHazard Stamps(Spot to, float period, float phase = 0, float piston = 6)
    {
        var way = Offset(to);
        float windUp = -StampWindUp / way.Length();
        var housing = Owner.AddChild("Piston").Turned(way.Angle() + 90);
        housing.AddSprite(Fittings.Art["hub"], 0, piston, order: -1);

        // The rod ends in the middle of the picture, or it would show beyond the face as that strikes.
        float rod = piston - hazard.Picture.Bounds.Center.Y;
        var shaft = housing.AddRod(piston, rod, PistonThickness);
        return Repeats(period, phase, lap =>
        {
            float stroke = lap switch
            {
                < StampWoundUp => windUp * Ease.OutQuad.At(Blend.Share(StampRested, StampWoundUp, lap)),
                < StampHeld => float.Lerp(windUp, 1, Ease.InQuad.At(Blend.Share(StampWoundUp, StampStruck, lap))),
                _ => Ease.InOutSine.At(Blend.Share(1, StampHeld, lap)),
            };
            Carrier.LocalPosition = way * stroke;
            shaft.Scale = new(PistonThickness, 1 + way.Length() * stroke / rod);
        }, [StampStruck], Nearby(hazard.EndSound));
    }

    /// <summary>Pops out of its cover for some seconds and hides for some, peeping out before each time.</summary>
    /// <param name="after">Seconds hidden at the start of a life.</param>
    public PlacedHazard Beats(float shown = 1.2f, float hidden = 1.2f, float after = 0)
    {
        var beat = Becomes(new RhythmicObstacle { delayToHide = shown, delayToShow = hidden, delayToStart = after });
        (beat.sfxShow, beat.audioSource) = (Clip(hazard.StartSound), Nearby(null));
        var tips = AddHidingPlace();
        float period = shown + hidden, peepsAt = 1 - Math.Min(Warning, hidden) / period;
        return Repeats(period, -after / period, lap => tips.Active = lap >= peepsAt);
    }
}
