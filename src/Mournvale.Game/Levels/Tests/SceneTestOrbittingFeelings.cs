namespace Mournvale.Game;

/// <summary>Hands its own numbers to a ring of feelings every frame, so that they can be changed while it turns.</summary>
public sealed class SceneTestOrbittingFeelings : Behaviour
{
    public required OrbittingFeelings feelings;
    public float radiusX = 30, radiusY = 6;

    /// <summary>Degrees added to the ring's angle.</summary>
    public float orbittingFeelingsOffset;

    /// <summary>Degrees a second.</summary>
    public float orbittingFeelingsSpeed = 80;

    protected override void OnFrame()
    {
        (feelings.radiusX, feelings.radiusY) = (radiusX, radiusY);
        (feelings.offset, feelings.angularSpeed) = (orbittingFeelingsOffset, orbittingFeelingsSpeed);
        feelings.UpdateView();
    }
}
