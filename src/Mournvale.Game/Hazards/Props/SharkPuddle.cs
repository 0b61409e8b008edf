namespace Mournvale.Game;

/// <summary>The splashes that a shark's animation calls for on either side of its puddle.</summary>
public sealed class SharkPuddle : Behaviour
{
    public required AnimationOnce splashLeft, splashRight;

    public void ShowSplashLeft() => splashLeft.Play();

    public void ShowSplashRight() => splashRight.Play();
}
