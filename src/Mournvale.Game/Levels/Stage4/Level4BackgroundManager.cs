namespace Mournvale.Game;

/// <summary>
/// Switches the great drifting pieces of the floating stage on only while the camera is near them. Each piece says how
/// near with a round collider, which is read once and then switched off for good.
/// </summary>
public sealed class Level4BackgroundManager : Behaviour
{
    private const float ViewReach = 33; // units added to each radius: more than half a view at the widest zoom
    private const float LeastMove = 1; // units the camera goes before the pieces are looked at again

    public List<SceneObject> backgrounds = [];
    public List<float> backgroundRadius = [];
    public Vector2 prevPosition;
    public PellCharacter? player;
    public KovCameraController? camera;

    protected override void OnFirstFrame()
    {
        prevPosition = new(-1000, -1000);
        player = KovGameManager.InstanceKov.PlayerKov;
        camera = World.FindTagged(Tags.MainCamera)?.Get<KovCameraController>();
        var rounds = Owner.FindAll<Collider>();
        foreach (var round in rounds)
        {
            float radius = round.Outline.Max(point => point.Length());
            backgrounds.Add(round.Owner);
            backgroundRadius.Add(radius * round.Owner.Scale.X + ViewReach);
        }
        for (int i = rounds.Count - 1; i >= 0; i--)
            rounds[i].Enabled = false;
    }

    protected override void OnFrame()
    {
        if (camera is null || player is { isKilled: true })
            return;
        var centre = camera.Position;
        if (Vector2.Distance(centre, prevPosition) <= LeastMove)
            return;
        for (int i = 0; i < backgrounds.Count; i++)
        {
            var background = backgrounds[i];
            bool isNear = Vector2.Distance(background.Position, centre) <= backgroundRadius[i];
            if (background.Active != isNear)
                background.Active = isNear;
        }
        prevPosition = centre;
    }
}
