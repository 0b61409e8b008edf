namespace Mournvale.Game;

/// <summary>A zone that sends a message up to its obstacle or its level script when the hero enters.</summary>
public class KovSensor : Behaviour, IRespawnListener
{
    public const string TAG_PLAYER = Tags.Player;
    public const string DefaultHandler = "SensorTriggered";

    /// <summary>The message on entry; empty means <see cref="DefaultHandler"/>.</summary>
    public string handlerFunctionName = "";

    /// <summary>The message on leaving, if any.</summary>
    public string handlerOutFunctionName = "";

    /// <summary>Fire only once in a life.</summary>
    public bool isOnlyOnce = true;

    /// <summary>Fire in every physics step while the hero is inside, too.</summary>
    public bool isContinueChecking;

    public bool isTriggered;

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player) => isTriggered = false;

    protected virtual bool Watches(SceneObject visitor) => visitor.Tag == TAG_PLAYER;

    protected override void OnTouchBegin(Collider other)
    {
        if (!Watches(other.Owner) || isOnlyOnce && isTriggered)
            return;
        isTriggered = true;
        Owner.SendUp(handlerFunctionName == "" ? DefaultHandler : handlerFunctionName);
    }

    protected override void OnTouchStay(Collider other)
    {
        if (isContinueChecking)
            OnTouchBegin(other);
    }

    protected override void OnTouchEnd(Collider other)
    {
        if (other.Owner.Tag == TAG_PLAYER && handlerOutFunctionName != "")
            Owner.SendUp(handlerOutFunctionName);
    }
}
