namespace Mournvale.Game;

/// <summary>An animated picture: a slide of a cinematic, or what shows with a line of dialogue.</summary>
public sealed class CinematicScene : Behaviour
{
    public Animator? animator;

    /// <summary>For the last event of the picture's animation: tells whoever holds the picture.</summary>
    public void AnimationComplete() => Owner.SendUp("SceneAnimationComplete", this);
}
