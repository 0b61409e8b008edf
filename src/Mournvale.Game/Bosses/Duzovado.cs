namespace Mournvale.Game;

/// <summary>
/// Duzovado, the tree boss of stage 3: its body, its leaves and three faces, of which the one that shows is the one
/// that looks where the hero is. A puppet: the level script tells it when to rise, attack and talk.
/// </summary>
public sealed class Duzovado : Behaviour
{
    private const float SideFaceDistance = 11; // units from the middle beyond which a side face looks at the hero

    public enum State { Idle, Revealing, Attacking }

    public enum TalkState { Idle, Talking }

    /// <summary>The tree's middle, from which the hero's distance is measured.</summary>
    public required SceneObject midBody;

    /// <summary>With an int "state": 0 idle, 1 rising, 2 attacking.</summary>
    public Animator? bodyAnimator;

    /// <summary>With an int "state": 0 still, 2 shaking.</summary>
    public Animator? leavesAnimator;

    /// <summary>Shown while the tree attacks.</summary>
    public SceneObject? fallingLeaves;

    /// <summary>For a hero far to the left, near the middle and far to the right.</summary>
    public List<SceneObject> faces = [];

    /// <summary>With a bool "isTalking".</summary>
    public List<Animator> faceAnimators = [];

    /// <summary>Grumbles, of which the scene's animations call for one at a time.</summary>
    public List<SoundClip> voIdles = [];

    private PellCharacter? player;

    public State state
    {
        get;
        set
        {
            field = value;
            var (body, leaves) = value switch
            {
                State.Revealing => (1, 0),
                State.Attacking => (2, 2),
                _ => (0, 0),
            };
            fallingLeaves?.Active = value == State.Attacking;
            bodyAnimator?.Set("state", body);
            leavesAnimator?.Set("state", leaves);
            talkState = value == State.Attacking ? TalkState.Talking : TalkState.Idle;
        }
    }

    public TalkState talkState
    {
        get;
        set
        {
            field = value;
            foreach (var face in faceAnimators)
            {
                if (face.IsOn)
                    face.Set("isTalking", value == TalkState.Talking);
            }
        }
    }

    /// <summary>The last grumble.</summary>
    public SoundSource? audioSourceVO { get; private set; }

    public void VOIdleTriggered()
    {
        if (voIdles.Count > 0)
            audioSourceVO = Effects.Play(Chance.Pick(voIdles));
    }

    protected override void OnFrame()
    {
        if (player is not { Exists: true })
            player = KovGameManager.InstanceKov.PlayerKov;
        if (player is null)
            return;
        float distance = player.Position.X - midBody.Position.X;
        int looking = distance < -SideFaceDistance ? 0 : distance > SideFaceDistance ? 2 : 1;
        for (int i = 0; i < faces.Count; i++)
            faces[i].Active = i == looking;
        talkState = talkState;
    }
}
