namespace Mournvale.Game;

/// <summary>Passes an animation's event on as the message that it names.</summary>
public sealed class AnimationCallFunction : Behaviour
{
    public void CallFunction(string functionName) => Owner.Send(functionName);

    public void CallFunctionUpwards(string functionName) => Owner.SendUp(functionName);
}
