namespace Mournvale.Game;

/// <summary>The hero's asides: an expression mark or a small balloon that follows him and goes by itself.</summary>
public sealed class CharacterDialogue : Behaviour
{
    public const string MARK_CONFUSED = "mark_confused";
    public const string MARK_SWT = "mark_swt";
    public const string MARK_EXCLAMATION = "mark_exclamation";
    public const string MARK_SPEECHLESS = "mark_speechless";

    /// <summary>All that Pell ever says to himself, and never because it is true.</summary>
    private const string Words = "I'm ready";

    private const float LeadSeconds = 0.05f;
    private const float BreathSeconds = 0.2f;

    public PellCharacter? player;
    public required CharacterDialogueBalloon balloon;
    public int lineMaxChars = 15;
    public required AnimationOnce expressionConfused;
    public required AnimationOnce expressionSwt;
    public required AnimationOnce expressionExclamation;
    public required AnimationOnce expressionSpeechless;

    /// <summary>The balloon of the running scene, if it has one.</summary>
    public static CharacterDialogue? Instance => World.Current.Published<CharacterDialogue>();

    /// <summary>Shows the mark of that key, or for any other key the balloon.</summary>
    public void Play(string text, float duration) => Play([text], [duration]);

    /// <summary>Plays entries one after another, in place of whatever shows.</summary>
    public void Play(string[] texts, float[] durations)
    {
        ResetPlay();
        Run(PlayCo(texts, durations));
    }

    public void ResetPlay()
    {
        StopRoutines();
        AnimationOnce[] marks = [expressionConfused, expressionSwt, expressionExclamation, expressionSpeechless];
        foreach (var mark in marks)
        {
            if (mark.isPlaying)
                mark.StopPlay();
        }
        balloon.Owner.Active = false;
    }

    protected override void OnCreate()
    {
        World.Publish(this);
        balloon.Owner.Active = false;
    }

    // In step with the hero's body, so that both are drawn between the same two places.
    protected override HookOrder HookOrder => HookOrder.Camera;

    protected override void OnPhysicsStep()
    {
        if (player is not { Owner.IsRunning: true })
            player = KovGameManager.InstanceKov.PlayerKov;
        if (player is not null)
            Position = player.monologueAnchorPosition;
    }

    private IEnumerator<Wait> PlayCo(string[] texts, float[] durations)
    {
        yield return Wait.Seconds(LeadSeconds);
        foreach (var (text, seconds) in texts.Zip(durations))
        {
            if (MarkOf(text) is { } mark)
            {
                mark.Play();
                yield return Wait.Seconds(seconds);
                continue;
            }
            balloon.SetText(Words, lineMaxChars);
            yield return Wait.Seconds(BreathSeconds);
            balloon.Show();
            yield return Wait.Seconds(seconds);
            balloon.Owner.Active = false;
        }
    }

    private AnimationOnce? MarkOf(string key) => key switch
    {
        MARK_CONFUSED => expressionConfused,
        MARK_SWT => expressionSwt,
        MARK_EXCLAMATION => expressionExclamation,
        MARK_SPEECHLESS => expressionSpeechless,
        _ => null,
    };
}
