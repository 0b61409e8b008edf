namespace Mournvale.Game;

/// <summary>A flare of random height under the raging hero's foot.</summary>
public sealed class FootStepFury : FootStepEffect
{
    public required SceneObject step;

    protected override float Lifetime => 0.5f;

    protected override void Begin() => step.Scale = step.Scale with { Y = Chance.Between(0.5f, 1.6f) };
}
