namespace Mournvale.Game;

/// <summary>An effect whose object stays on once shown, so that its animator can play it out.</summary>
public sealed class EffectObjectThreeStates : BaseEffectObject
{
    protected override void Present(bool isShown) => controlled.Find<Animator>()?.Set("isShown", isShown);
}
