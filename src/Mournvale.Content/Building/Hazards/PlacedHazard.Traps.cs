namespace Mournvale.Content;

// The motions that happen once in a life, after a launch and a warning.
public sealed partial class PlacedHazard
{
    private const float Warning = 0.5f; // seconds
    private const float ShakeSeconds = 0.3f;
    private const float SignHeight = 2.6f; // units above the ground where something will fall
    private const float PeepShare = 0.36f; // of the picture's height

    private static readonly AnimationClip Pop =
        new AnimationClip(0.2f).ScaleY("", (0, PeepShare), (0.06f, 1.2f), (0.2f, 1));

    private LaunchWarning? warning;

    /// <summary>Falls to the ground and lies there as a harmless wreck. A shadow and a sign show where.</summary>
    /// <param name="onto">The height that it lands on, if not the ground's.</param>
    /// <param name="drift">Units that it strays to the right on the way.</param>
    public PlacedHazard Falls(float? onto = null, float speed = 14, float drift = 0)
    {
        var ground = Offset((Owner.X + drift, onto ?? Level.GroundAt(Owner.X + drift)));
        var outline = hazard.Picture.Bounds.Transformed(Body.Matrix with { Translation = default });
        var fall = Becomes(new FallingObstacle
        {
            fallenObject = AddWreck(ground - new Vector2(0, outline.Bottom + 0.04f)),
            particles = [Owner.AddAt(ground.X, ground.Y, new ParticleEmitter(Particles.Dust))],
            fallingSpeed = -speed,
            SFXFallingClip = Clip(hazard.StartSound),
            SFXFallenClip = Clip(hazard.EndSound),
            shakeIntensity = hazard.Weight,
            shakeDuration = ShakeSeconds,
        });

        var shadow = Owner.AddSprite(Fittings.Art["shadow"], ground.X + outline.Center.X, ground.Y - 0.08f, order: 1);
        shadow.OnLayer(SortLayer.Ground).Scaled(outline.Width, 1);
        var mark = Rect.Around(fall.fallenObject.Position, new(0.1f));
        Level.Show(shadow, from: Once.Launched(this), until: Once.Enters(Body, mark));
        return GivesWarning(Owner.AddWarningSign(ground + new Vector2(0, SignHeight)));
    }

    public PlacedHazard FallsWhenHeroReaches(float x) => Falls().WhenHeroReaches(x);

    /// <summary>
    /// Falls, and bounces after the hero over level ground until it lands on him; for a death that the story needs.
    /// </summary>
    /// <param name="aftermath">What then shows beneath it.</param>
    public PlacedHazard Hounds(SceneObject? aftermath = null)
    {
        float ground = Level.GroundAt(Owner.X);
        Becomes(new HoundingObstacle
        {
            groundedY = ground + Owner.Y - Rect.Enclosing(hazard.HitShape).Transformed(Body.Matrix).Bottom,
            dust = Owner.AddAt(0, ground - Owner.Y, new ParticleEmitter(Particles.Dust) { Order = 1 }),
            aftermath = aftermath,
            fallSound = Clip(hazard.StartSound),
            bounceSound = Clip(hazard.EndSound),
            shakeIntensity = hazard.Weight,
        });
        return GivesWarning(Owner.AddWarningSign(new(0, ground + SignHeight - Owner.Y)));
    }

    /// <summary>Hangs on a chain from a height. The chain stays behind when it falls.</summary>
    public PlacedHazard HangsFrom(float ceiling)
    {
        float top = Rect.Enclosing(hazard.HitShape).Transformed(Body.Matrix).Top;
        Level.AddChain(Owner, 0, ceiling - top).Y = top;
        return this;
    }

    /// <summary>Drops at once as a loose body, bounces down whatever it meets, and stays deadly.</summary>
    public PlacedHazard Tumbles()
    {
        Body.Add(new RigidBody { IsKinematic = true });
        Becomes(new PhysicFallingObstacle());
        return this;
    }

    /// <summary>Travels in a straight line and stays where it arrives.</summary>
    public PlacedHazard MovesTo(Spot to, float speed) =>
        Travels(new() { destination = Level.Root.AddChild("Destination", to.X, to.Y), speed = speed });

    /// <summary>Travels through some points and stays at the last.</summary>
    public PlacedHazard MovesAlong(float speed, params Spot[] through) =>
        MovesAlong(speed, Level.Path([Owner.Position, .. through]));

    public PlacedHazard MovesAlong(float speed, ObstaclePath path) => Travels(new() { path = path, speed = speed });

    /// <summary>Flies in an arc that rises some units above the straight way, and stays where it arrives.</summary>
    public PlacedHazard Leaps(Spot to, float height, float speed) =>
        MovesAlong(speed, Level.Arc(Owner.Position, to, height));

    /// <summary>Turns once on its pivot, anticlockwise, and stays so.</summary>
    public PlacedHazard Turns(float degrees, float degreesPerSecond)
    {
        Becomes(new RotatingObstacle
        {
            initialRotation = Body.LocalAngle,
            targetRotation = Body.LocalAngle + degrees,
            isClockWise = degrees < 0,
            rotationSpeed = degreesPerSecond,
            finishType = Obstacle.FinishType.Stay,
            SFXStartRotatingClip = Clip(hazard.StartSound),
        });
        return GivesWarning(Owner.AddWarningSign(AboveIt));
    }

    /// <summary>Waits harmlessly in its cover, peeps out as its warning, and then springs up for good.</summary>
    public PlacedHazard PopsUp()
    {
        Becomes(new HiddenObstacle { SFXClipShow = Clip(hazard.StartSound) });
        return GivesWarning(AddHidingPlace());
    }

    /// <summary>
    /// Bobs below its place and, launched while the hero is lower than it is, shoots down without warning.
    /// </summary>
    /// <param name="heading">Turns the whole affair, so that "down" is this many degrees from the right.</param>
    public PlacedHazard Pounces(float bob = 3.5f, float speed = 25, float heading = -90)
    {
        Owner.LocalAngle = heading + 90;
        Becomes(new TypeXObstacle { bound = bob, attackSpeed = speed, SFXAttackClip = Clip(hazard.StartSound) });
        return this;
    }

    /// <summary>For a move or a turn: it is not there until it sets off.</summary>
    public PlacedHazard Unseen() => Tuned<JourneyObstacle>(trap => trap.standbyType = Obstacle.StandbyType.Hidden);

    /// <summary>For a move or a turn: it waits as a harmless prop.</summary>
    public PlacedHazard DisguisedAs(Sprite prop) => Tuned<JourneyObstacle>(trap =>
    {
        (trap.standbyType, trap.standbyOtherObject) = (Obstacle.StandbyType.OtherObject, AddStandIn(Owner, "Disguise"));
        warning!.rattled = trap.standbyOtherObject.AddSprite(prop);
    });

    /// <summary>For a move or a turn: it is gone at the end.</summary>
    public PlacedHazard Vanishes() => Tuned<JourneyObstacle>(trap => trap.finishType = Obstacle.FinishType.Hidden);

    /// <summary>For a move or a turn: it ends as a harmless wreck.</summary>
    public PlacedHazard Breaks() => Tuned<JourneyObstacle>(trap =>
        (trap.finishType, trap.finishOtherObject) = (Obstacle.FinishType.OtherObject, AddWreck(default)));

    /// <summary>For a move along points or an arc: its right side points where it goes.</summary>
    public PlacedHazard FacesItsWay() => Tuned<MovingObstacle>(move => move.isRotationFollowPath = true);

    /// <summary>
    /// Gives it a warning of another length, or none, and perhaps puts its sign where the player is looking.
    /// </summary>
    public PlacedHazard Warns(float seconds = Warning, Spot? at = null)
    {
        var tell = warning ?? throw new InvalidOperationException($"{Owner} has no motion that it could warn of.");
        tell.seconds = seconds;
        tell.sign.Position = at ?? tell.sign.Position;
        (Obstacle as JourneyObstacle)?.delay = seconds;
        (Obstacle as HiddenObstacle)?.delay = seconds;
        (Obstacle as HoundingObstacle)?.delay = seconds;
        (Obstacle as FallingObstacle)?.delayBeforeFalling = seconds;
        return this;
    }

    /// <summary>Shows a signal of its own while it warns, in place of the usual sign.</summary>
    public PlacedHazard SignalsWith(SceneObject signal)
    {
        warning!.sign = signal.Hidden();
        return this;
    }

    private Vector2 AboveIt => new(0, Picture.FindAll<SpriteView>().Max(part => part.Bounds.Top) - Owner.Y + 0.5f);

    private PlacedHazard Travels(MovingObstacle move)
    {
        Becomes(move).finishType = Obstacle.FinishType.Stay;
        (move.SFXStartMovingClip, move.SFXEndMovingClip) = (Clip(hazard.StartSound), Clip(hazard.EndSound));
        (move.shakeEndIntensity, move.shakeEndDuration) = (hazard.Weight, ShakeSeconds);
        return GivesWarning(Owner.AddWarningSign(AboveIt));
    }

    private PlacedHazard GivesWarning(SceneObject sign)
    {
        warning = Owner.Add(new LaunchWarning
        {
            obstacle = Obstacle,
            rattled = Picture,
            sign = sign.Hidden(),
            sound = Clip(hazard.WarningSound),
        });
        return Warns();
    }

    /// <summary>
    /// Adds the cover that the picture springs out of, and returns the harmless tips that peep out of it first.
    /// </summary>
    private SceneObject AddHidingPlace()
    {
        Picture.Add(new Animator(Pop));
        var place = AddStandIn(Carrier, "Hiding place");
        var tips = AddLook(place, hazard.Picture).Wanders(0.03f, 0.09f).Hidden();
        tips.Scale *= new Vector2(1, PeepShare);
        AddLook(place, hazard.Cover ?? Fittings.Art["slot"]);
        return tips;
    }
}
