namespace Mournvale.Game;

/// <summary>An effect whose object is simply switched on and off.</summary>
public sealed class EffectObject : BaseEffectObject
{
    protected override void Present(bool isShown) => controlled.Active = isShown;
}
