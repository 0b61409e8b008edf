/*
 * Shows one random tuft for 1.01 seconds, then the base class pools it.
 */
namespace Mournvale.Game;

/// <summary>A tuft of trodden grass.</summary>
public sealed class FootStepGrass : FootStepEffect
{
    public required List<SceneObject> objects;

    protected override float Lifetime => 1.01f;

    protected override void Begin() => ShowOneOf(objects);
}
