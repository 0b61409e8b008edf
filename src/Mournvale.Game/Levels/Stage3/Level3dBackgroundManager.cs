namespace Mournvale.Game;

/// <summary>Switches the scenery behind Vivar's Canopy from one phase of the level to the next.</summary>
public sealed class Level3dBackgroundManager : Behaviour
{
    public enum Phase { Bridges, Downhill, Boss, PostBoss, End }

    /// <summary>Everything that the manager switches; each phase shows those of its own list and hides the rest.</summary>
    public List<SceneObject> backgrounds = [];

    public List<SceneObject> backgroundPhaseBridges = [], backgroundPhaseDownhill = [], backgroundPhaseBoss = [];
    public List<SceneObject> backgroundPhasePostBoss = [], backgroundPhaseEnd = [];

    public void SetBackground(Phase phase)
    {
        var shown = phase switch
        {
            Phase.Bridges => backgroundPhaseBridges,
            Phase.Downhill => backgroundPhaseDownhill,
            Phase.Boss => backgroundPhaseBoss,
            Phase.PostBoss => backgroundPhasePostBoss,
            _ => backgroundPhaseEnd,
        };
        foreach (var background in backgrounds)
            background.Active = shown.Contains(background);
    }
}
