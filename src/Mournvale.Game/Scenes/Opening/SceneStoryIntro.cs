/*
 * Runs in two phases, split by isStoryCompleted. While the dialogue lasts, each physics step moves
 * the backdrops left and Pell keeps his place, and OnFrame passes presses on to the dialogue. Its
 * completion event sets the flag; from then on the backdrops rest and Pell himself moves right
 * until he is past ExitX, when the lift scene is loaded.
 */
namespace Mournvale.Game;

/// <summary>Pell's first walk in the hereafter: he talks while the backdrops pass, then walks off to the lift.</summary>
public sealed class SceneStoryIntro : Behaviour
{
    /// <summary>The lengths, in units, after which the near and the far backdrop must repeat.</summary>
    public const float NearPeriod = 57.6f, FarPeriod = 38.4f;

    internal const float WalkSpeed = 5; // units a second

    private const float FarSpeed = 2; // units a second
    private const float ExitX = 10.6f;
    private const float SongFadeSeconds = 1;

    public required SceneObject pell;
    public required SceneObject background;
    public required SceneObject background2;
    public required Dialogue dialogue;
    public required SoundClip song;

    public bool isStoryCompleted { get; private set; }

    protected override HookOrder HookOrder => HookOrder.Director;

    protected override void OnSwitchedOn() => dialogue.onDialogueComplete += Dialogue_OnDialogueComplete;

    protected override void OnSwitchedOff() => dialogue.onDialogueComplete -= Dialogue_OnDialogueComplete;

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        BGMusicManager.Instance.PlayMusic(song, 1, SongFadeSeconds, SongFadeSeconds);
        dialogue.Play(0);
    }

    protected override void OnFrame()
    {
        // The index is tested first, so that a press is not taken while it is negative.
        if (dialogue.currentDialogueIndex >= 0 && Input.TakeAny(Button.OK, Button.Pointer))
            dialogue.Proceed();
    }

    protected override void OnPhysicsStep()
    {
        if (!isStoryCompleted)
        {
            Scroll(background, WalkSpeed, NearPeriod);
            Scroll(background2, FarSpeed, FarPeriod);
        }
        else if (pell.X > ExitX)
        {
            World.Scenes.Load(SceneNames.CinematicLift);
        }
        else
        {
            // This is the near backdrop's speed, so his pace over the ground stays the same when
            // the scrolling stops.
            pell.X += WalkSpeed * Clock.Delta;
        }
    }

    private void Dialogue_OnDialogueComplete() => isStoryCompleted = true;

    private void Scroll(SceneObject backdrop, float speed, float period)
    {
        float x = backdrop.X - speed * Clock.Delta;
        // Adding the period, instead of resetting to 0, keeps the overshoot: with a period of
        // 57.6, -57.7 becomes -0.1 and no jump shows.
        backdrop.X = x < -period ? x + period : x;
    }
}
