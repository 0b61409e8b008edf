namespace Mournvale.Engine;

/// <summary>Where the world is seen from. A scene without one is seen from the origin, on black.</summary>
public class Viewpoint : Behaviour
{
    private long zoomedInStep = -1;
    private float sizeBeforeStep;

    /// <summary>Half the height of the view, in units.</summary>
    public float Size
    {
        get;
        set
        {
            if (Owner is not { IsRunning: true } || !Clock.IsInStep)
                zoomedInStep = -1;
            else if (zoomedInStep != Clock.StepNumber)
                (zoomedInStep, sizeBeforeStep) = (Clock.StepNumber, field);
            field = value;
        }
    } = Stage.Height / 2;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that is drawn in this frame.</summary>
    public Rect View
    {
        get
        {
            float size = zoomedInStep == Clock.StepNumber ? float.Lerp(Size, sizeBeforeStep, Clock.StepLag) : Size;
            return Rect.Around(Owner.DrawnPosition, new Vector2(Stage.Aspect, 1) * 2 * size);
        }
    }

    public static Rect ViewOf(World world) => world.Published<Viewpoint>()?.View ?? Stage.Bounds;

    /// <summary>The world point under a point of the screen's stage, such as the pointer.</summary>
    public static Vector2 StageToWorld(World world, Vector2 stagePoint)
    {
        var view = ViewOf(world);
        return view.Center + stagePoint * (view.Height / Stage.Height);
    }

    protected override void OnSwitchedOn() => World.Publish(this);
}
