namespace Mournvale.Game;

/// <summary>
/// Gives <see cref="HoldCardAds"/> interstitials to show in one scene. No level has it, so no death is interrupted.
/// </summary>
public sealed class InterstitialStock : Behaviour
{
    protected override void OnCreate() => World.Publish(this);
}
