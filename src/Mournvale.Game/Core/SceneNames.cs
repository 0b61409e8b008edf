/*
 * Gathers scene names as constants for code that loads scenes by name, so each string must match
 * the scene's own name exactly; a mismatch compiles without complaint.
 */
namespace Mournvale.Game;

/// <summary>The scenes that the rules lead to. A level's scene is named by its record.</summary>
public static class SceneNames
{
    public const string Splash = "SceneSplash";
    public const string MainMenu = "SceneMainMenu";
    public const string SelectSave = "SceneSelectSave";
    public const string Map = "SceneMap";
    public const string PreLevel = "ScenePreLevel";
    public const string Prologue = "SceneLevel0";
    public const string CinematicIntro = "SceneCinematicIntro";
    public const string StoryIntro = "SceneStoryIntro";
    public const string CinematicLift = "SceneCinematicLift";
    public const string CinematicInTheEnd = "SceneCinematicInTheEnd";
    /// <summary>
    /// A loading scene is a stopover: SceneChange.Through takes its name together with the real
    /// target, and stores the target in Globals.nextSceneName before loading it.
    /// </summary>
    public const string Loading = "SceneLoading";
    public const string LoadingBlank = "SceneLoadingBlank";
    public const string LoadingLevel = "SceneLoadingLevel";
    public const string Ending = "SceneEnding";
    public const string EndingSpeedRun = "SceneEndingSpeedRun";
    public const string EndingRealityRun = "SceneEndingRealityRun";
    public const string EndingEnding = "SceneEndingEnding";
    public const string AllGameEnding = "SceneAllGameEnding";
    public const string Credits = "SceneCredits";
}
