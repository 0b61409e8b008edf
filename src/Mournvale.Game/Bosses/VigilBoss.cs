namespace Mournvale.Game;

/// <summary>Vivar, the flying boss of stage 3: a puppet that holds one pose at a time for the level script.</summary>
public sealed class VigilBoss : Behaviour
{
    private const int DeathDust = 200; // particles

    private static readonly string[] Poses = ["isTaunt", "isFlyUp", "isFlyDown", "isDie", "isFall", "isTouchDown"];

    public required ParticleEmitter dustDie;

    public Animator animator => field ??= Owner.Get<Animator>()!;

    public void ResetState() => Hold(null);

    public void Taunt()
    {
        Effects.Play("sfx_vigil_voice_taunt");
        Hold("isTaunt");
    }

    public void FlyUp() => Hold("isFlyUp");

    public void FlyDown() => Hold("isFlyDown");

    public void TouchDown() => Hold("isTouchDown");

    public void Fall() => Hold("isFall");

    public void Die()
    {
        dustDie.Emit(DeathDust);
        Hold("isDie");
    }

    private void Hold(string? wanted)
    {
        foreach (string pose in Poses)
            animator.Set(pose, pose == wanted);
    }
}
