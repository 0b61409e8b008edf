namespace Mournvale.Game;

/// <summary>Leaves its object out of goldfish runs.</summary>
public sealed class HideOnEzModeBehaviour : Behaviour
{
    protected override void OnFirstFrame() => Owner.Active = !Globals.isGoldfishModeRun;
}
