namespace Mournvale.Game;

/// <summary>The body left at a death, in one of several figures.</summary>
public sealed class PellDeadBody : PellDeadBodyPart
{
    public List<SceneObject> chars = [];

    /// <summary>One emitter for each figure, and then one more that plays by itself.</summary>
    public List<ParticleEmitter> particles = [];

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        if (isActive)
            ShowDie(-1);
    }

    /// <summary>Shows one figure; -1 leaves the choice to chance.</summary>
    public void ShowDie(int charIndex)
    {
        if (charIndex == -1)
            charIndex = Chance.Below(chars.Count);
        for (int i = 0; i < chars.Count; i++)
        {
            chars[i].Active = i == charIndex;
            if (i >= particles.Count - 1)
                continue;
            if (i == charIndex)
                particles[i].Play();
            else
                particles[i].Pause();
        }
    }
}
