namespace Mournvale.Game;

/// <summary>The run's state that is carried from one scene to the next.</summary>
public static class Globals
{
    public static bool isGoldfishMode { get => Run.IsGoldfishMode; set => Run.IsGoldfishMode = value; }

    private static State Run => World.Current.Shared<State>();

    private sealed class State
    {
        public bool IsGoldfishMode;
    }
}
