namespace Mournvale.Game;

/// <summary>The raging hero's lasting mark, whose own animation does all the work.</summary>
public sealed class FootStepFury2 : FootStepEffect
{
    protected override float Lifetime => 1.61f;

    protected override void Begin() { }
}
