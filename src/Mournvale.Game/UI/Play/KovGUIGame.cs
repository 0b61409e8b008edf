namespace Mournvale.Game;

/// <summary>The heads-up display: the instruments of the kind of run, which slide aside for a cut-scene.</summary>
public class KovGUIGame : KovGUI
{
    /// <summary>How far the corners slide aside, in units; nothing in them may lie further from the edge.</summary>
    public const float CornerSlide = 3;

    private const float CornerSlideSeconds = 0.8f;

    public required SceneObject topLeft;
    public required SceneObject topRight;
    public required SceneObject iconGoldfish;
    public required SceneObject controlNoteSkip;
    public SceneObject? iconRealityRun;

    /// <summary>Carries the <see cref="DeathCounter"/>.</summary>
    public SceneObject? deathPanel;

    /// <summary>Carries the <see cref="SpeedRunTimer"/>.</summary>
    public SceneObject? timerPanel;

    public Template<HealthBarBoss>? healthBarPrefab;

    public HealthBarBoss healthBar
    {
        get => field ?? throw new InvalidOperationException($"{this} has no boss bar.");
        private set;
    }

    public void StartCinematicMode(bool isForced) => SlideCorners(CornerSlide, isForced);

    public void StopCinematicMode(bool isForced) => SlideCorners(0, isForced);

    protected override void OnCreate()
    {
        controlNoteSkip.Active = false;
        if (healthBarPrefab is null)
            return;
        healthBar = healthBarPrefab.Place(Owner);
        healthBar.Hide(withAnimation: false);
    }

    protected override void OnFirstFrame()
    {
        timerPanel?.Active = Globals.isSpeedRunMode;
        deathPanel?.Active = !Globals.isRealityRunMode;
        iconRealityRun?.Active = Globals.isRealityRunMode;
        iconGoldfish.Active = Globals.isGoldfishModeRun;
    }

    private void SlideCorners(float outwards, bool isForced)
    {
        float seconds = isForced ? 0 : CornerSlideSeconds;
        topLeft.GlideToLocalX(-outwards, seconds);
        topRight.GlideToLocalX(outwards, seconds);
    }
}
