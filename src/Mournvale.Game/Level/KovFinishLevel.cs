namespace Mournvale.Game;

/// <summary>A level's exit: its zone ends the level when the hero enters, and a script may end it too.</summary>
public sealed class KovFinishLevel : Behaviour
{
    public const float DefaultFade = 0.75f; // seconds

    public required string nextLevel;
    public bool withSound = true;

    /// <summary>Go by way of the walk across the stage's map.</summary>
    public bool levelInbetween = true;

    /// <summary>Go by way of a blank screen, without saving; wins over <see cref="levelInbetween"/>.</summary>
    public bool withBlankLoading;

    /// <summary>Load the target at once; wins over both.</summary>
    public bool isForced;

    /// <summary>When set, a speed run goes here instead, by the three flags below.</summary>
    public string? nextLevelSpeedRun;

    public bool levelInbetweenSpeedRun = true;
    public bool withBlankLoadingSpeedRun;
    public bool isForcedSpeedRun;

    public float animationDuration = DefaultFade;
    public Color faderColor = Color.White;

    public void GoToNextLevel()
    {
        var manager = KovLevelManager.InstanceKov;
        if (manager.isLevelTransition)
            return;
        if (withSound)
            Effects.Play("sfx_finish_level");
        manager.FinishLevel();

        if (Globals.isSpeedRunMode && !string.IsNullOrEmpty(nextLevelSpeedRun))
        {
            manager.GotoLevel(nextLevelSpeedRun, animationDuration, levelInbetweenSpeedRun, isForcedSpeedRun,
                withBlankLoadingSpeedRun, faderColor);
        }
        else
        {
            manager.GotoLevel(nextLevel, animationDuration, levelInbetween, isForced, withBlankLoading, faderColor);
        }
    }

    protected override void OnTouchBegin(Collider other)
    {
        if (other.IsHero())
            GoToNextLevel();
    }
}
