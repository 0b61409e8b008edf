namespace Mournvale.Content;

/// <summary>A hazard in a level, whose verbs say first how it looks, then how it moves, then when.</summary>
public sealed partial class PlacedHazard : Placed<PlacedHazard>
{
    /// <summary>Units from the camera at which a hazard can no longer be heard.</summary>
    private const float Earshot = 17;

    /// <summary>In front of all other scenery, but behind whatever still kills.</summary>
    private const int WreckOrder = 9;

    private static readonly Color Dulled = Color.Hex("#5c7fa8");

    private readonly Hazard hazard;
    private readonly float? rowLength;
    private readonly ObstacleBloodSplatBehaviour splats;

    /// <param name="rowLength">When given, the picture is repeated side by side over this many units.</param>
    internal PlacedHazard(LevelBuilder level, Hazard hazard, Vector2 at, float? rowLength = null)
        : base(level, hazard.Entry.Id, at)
    {
        (this.hazard, this.rowLength) = (hazard, rowLength);
        Body = Carrier.AddChild("Deadly part");
        Picture = AddLook(Body, hazard.Picture);
        hazard.Details?.Invoke(Picture);

        Body.Add(new Collider(HitShape()) { IsTrigger = true, Layer = PhysicsLayer.Enemies });
        splats = Body.Add(new ObstacleBloodSplatBehaviour { parent = Picture });
        var masks = Picture.FindAll<SpriteView>().FindAll(part => !part.IsGlow)
            .ConvertAll(part => part.Owner.Add(new MaskBehaviour()));
        if (masks.Count > 1)
            splats.components = masks;
        if (Clip(hazard.LoopSound) is { } loop)
            Body.Add(new NearbyLoop(loop, Earshot));
        var deadlyPart = Body.Add(new ObstacleObject());
        Obstacle = Owner.Add(new Obstacle { obstacleData = hazard.Entry.Record, obstacleObject = deadlyPart });
    }

    /// <summary>The rules behind it. A verb of motion replaces them, so ask for them last.</summary>
    public Obstacle Obstacle { get; private set; }

    public override SceneObject Body { get; }

    /// <summary>The object that shows the picture and its details.</summary>
    public SceneObject Picture { get; }

    /// <summary>The rules as the kind that a level script needs.</summary>
    public T As<T>() where T : Obstacle =>
        Obstacle as T ?? throw new InvalidOperationException($"{Owner} has no motion that makes it a {typeof(T).Name}.");

    /// <summary>Sets what no verb says.</summary>
    public PlacedHazard Tuned<T>(Action<T> tune) where T : Obstacle
    {
        tune(As<T>());
        return this;
    }

    /// <summary>Anticlockwise: 90 is on a wall to the right, 180 on the ceiling.</summary>
    public PlacedHazard Turned(float degrees) => Posed(Body.Scale, degrees);

    public PlacedHazard Scaled(float factor) => Posed(Body.Scale * factor, Body.LocalAngle);

    public PlacedHazard Mirrored() => Posed(Body.Scale * new Vector2(-1, 1), Body.LocalAngle);

    public PlacedHazard HiddenInGoldfishRuns() => Tuned<Obstacle>(obstacle => obstacle.isHiddenInEzMode = true);

    private protected override SoundSource? SweepSound() => Nearby(hazard.StartSound);

    private static SoundClip? Clip(string? name) => name is null ? null : Assets.Effect(name);

    private SoundSource Nearby(string? sound) => new(Carrier) { Clip = Clip(sound), Range = Earshot };

    private PlacedHazard Posed(Vector2 scale, float degrees)
    {
        (Body.Scale, Body.LocalAngle) = (scale, degrees);
        return this;
    }

    private T Becomes<T>(T kind) where T : Obstacle
    {
        if (Obstacle.GetType() != typeof(Obstacle))
            throw new InvalidOperationException($"{Owner} is a {Obstacle.GetType().Name} already.");
        (kind.obstacleData, kind.obstacleObject) = (Obstacle.obstacleData, Obstacle.obstacleObject);
        kind.isHiddenInEzMode = Obstacle.isHiddenInEzMode;
        Owner.Remove(Obstacle);
        Obstacle = Owner.Add(kind);
        return kind;
    }

    private Vector2[] HitShape()
    {
        if (rowLength is not { } length)
            return hazard.HitShape;
        var one = Rect.Enclosing(hazard.HitShape);
        float reach = (length - hazard.Picture.Size.X + one.Width) / 2;
        return Collider.Box(one with { Left = -reach, Right = reach });
    }

    private SceneObject AddLook(SceneObject parent, Sprite sprite)
    {
        var look = parent.AddSprite(sprite);
        if (rowLength is not { } length)
            return look;
        float whole = Math.Max(MathF.Round(length / sprite.Size.X), 1) * sprite.Size.X;
        var view = look.Get<SpriteView>()!;
        (view.Area, view.IsTiled) = (sprite.Bounds with { Left = -whole / 2, Right = whole / 2 }, true);
        return look.Scaled(length / whole, 1);
    }

    /// <summary>An empty object in the deadly part's pose.</summary>
    private SceneObject AddStandIn(SceneObject parent, string name) =>
        parent.AddChild(name).Scaled(Body.Scale.X, Body.Scale.Y).Turned(Body.LocalAngle);

    private SceneObject AddWreck(Vector2 offset)
    {
        var wreck = AddStandIn(Owner, "Wreck").OnLayer(SortLayer.Scenery).Hidden();
        (wreck.LocalPosition, wreck.GroupOrder) = (offset, WreckOrder);
        wreck.Add(new SpriteView(hazard.Wreck ?? hazard.Picture) { Color = hazard.Wreck is null ? Dulled : Color.White });
        wreck.Add(new MaskBehaviour());

        // Only the splats of a single sprite can be handed over.
        splats.components.Clear();
        return wreck;
    }
}
