/*
 * Looks up the manager published in the current world; its proceed does nothing and its skip
 * reports false.
 */
namespace Mournvale.Game;

// Stand-in.
public sealed class KovCutSceneManager : Behaviour
{
    public static KovCutSceneManager? Instance => World.Current.Published<KovCutSceneManager>();

    public bool isPlaying { get; set; }

    public void CallProceedCutScene() { }

    public bool CallOnCutSceneStop() => false;
}
