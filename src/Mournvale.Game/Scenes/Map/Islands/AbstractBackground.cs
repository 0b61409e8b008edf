namespace Mournvale.Game;

/// <summary>A stage's backdrop on the map, whose loose pieces drift about and fade in and out for ever.</summary>
public sealed class AbstractBackground : Behaviour
{
    public List<AbstractBackgroundObject> objects = [];

    protected override void OnFirstFrame()
    {
        foreach (var piece in objects)
        {
            Run(DriftAlpha(piece, piece.obj.Get<SpriteView>()!));
            Run(DriftPosition(piece));
        }
    }

    private IEnumerator<Wait> DriftAlpha(AbstractBackgroundObject piece, SpriteView renderer)
    {
        float target = renderer.Alpha = Chance.Between(piece.alphaMin, piece.alphaMax);
        while (true)
        {
            float step = piece.alphaChangeSpeed * Clock.Delta;
            if (Math.Abs(target - renderer.Alpha) <= step)
                target = Chance.Between(piece.alphaMin, piece.alphaMax);
            renderer.Alpha = Blend.Toward(renderer.Alpha, target, step);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator<Wait> DriftPosition(AbstractBackgroundObject piece)
    {
        var target = piece.obj.LocalPosition;
        while (true)
        {
            var (place, step) = (piece.obj.LocalPosition, piece.positionChangeSpeed * Clock.Delta);
            if (Vector2.Distance(place, target) <= step)
                target = Vector2.Clamp(place + Chance.InDisc(), -piece.positionMaxDistance, piece.positionMaxDistance);
            piece.obj.LocalPosition = Blend.Toward(place, target, step);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>One drifting sprite.</summary>
    public sealed class AbstractBackgroundObject
    {
        public required SceneObject obj;
        public float alphaMin = 0.3f, alphaMax = 1;

        /// <summary>Alpha a second.</summary>
        public float alphaChangeSpeed = 0.33f;

        /// <summary>Units a second.</summary>
        public float positionChangeSpeed = 0.33f;

        /// <summary>How far the piece may stray from its parent's origin along each axis.</summary>
        public Vector2 positionMaxDistance = Vector2.One;
    }
}
