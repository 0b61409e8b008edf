namespace Mournvale.Game;

/// <summary>The Sorting Floor: the hero gets up, the bongo team runs past and back, and Dorure has a word.</summary>
public sealed class Level1c : StagedLevel
{
    /// <summary>Units ahead of the hero at which the bongo team turns back.</summary>
    public const float BongoTurnDistance = 11.5f;

    private const float BongoSpeed = 15; // units a second
    private const float BongoSeconds = 20 / 3f;

    public required SceneObject propellerSensor, bongoLead;
    public required LiftZombie liftDorure;
    public required CutScene cutSceneDorure;
    public required SoundClip bgm, sfxLift;

    private readonly ObstacleProperties bongoLeadProps, swtProps, chatProps;

    public Level1c()
    {
        bongoLeadProps = Scripted(() => bongoLead);
        swtProps = Latch();
        chatProps = Latch();
        isGrowlLevelInTheBeginning = false;
    }

    public override void Reset()
    {
        base.Reset();

        // He lies inside this sensor, and nothing may be dropped on him until he can move.
        propellerSensor.Active = false;
        OpenWithStartAnimation("level1c1", 2, whenUp: () => propellerSensor.Active = true);
    }

    public void SensorSWTTriggered()
    {
        if (swtProps.TryLatch())
            Say(CharacterDialogue.MARK_SWT, 2);
    }

    public void SensorChatTriggered()
    {
        if (chatProps.TryLatch())
            Say("level1c2", 3);
    }

    public void SensorBongoTeamTriggered()
    {
        if (!bongoLeadProps.TryLatch())
            return;
        bongoLead.Active = true;
        RunThisLife(nameof(BongoTeam_Moving), BongoTeam_Moving());
    }

    public void SensorDorureTriggered()
    {
        if (Globals.isSpeedRunMode)
            PlayLevelSFX(sfxLift);
        else
            Run(CutSceneDorureCo(liftDorure, cutSceneDorure, sfxLift, CharacterDialogue.MARK_SPEECHLESS));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PlayMusic(bgm, volume: 0.5f);
    }

    private IEnumerator<Wait> BongoTeam_Moving()
    {
        float speed = BongoSpeed;
        for (float time = 0; time < BongoSeconds; time += Clock.Delta)
        {
            bongoLead.X += speed * Clock.Delta;
            if (speed > 0 && bongoLead.X > player.Position.X + BongoTurnDistance)
            {
                speed = -speed;
                bongoLead.Scale = new(-1, 1);
            }
            yield return Wait.Frame;
        }
        bongoLead.Active = false;
    }
}
