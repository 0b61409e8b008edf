namespace Mournvale.Game;

/// <summary>The Grim Reaper as he drops into a level for a word, and leaves in a puff of smoke.</summary>
public sealed class CharacterGrim : Behaviour
{
    private const float SecondsUntilCovered = 0.2f;
    private const float SecondsUntilCleared = 0.3f;

    public required SceneObject grim;

    /// <summary>The puff, a sibling of the figure.</summary>
    public required SceneObject explosion;

    public void Show(Vector2 position)
    {
        StopRoutine(nameof(HideCo));
        Owner.Teleport(position);
        Owner.Active = true;
        Effects.Play("sfx_grim");
        grim.Active = true;
        explosion.Active = false;
    }

    public void Hide(bool isInstantly)
    {
        StopRoutine(nameof(HideCo));
        if (isInstantly)
            Owner.Active = false;
        else
            Run(nameof(HideCo), HideCo());
    }

    private IEnumerator<Wait> HideCo()
    {
        explosion.Position = grim.Position;
        explosion.Active = true;
        yield return Wait.Seconds(SecondsUntilCovered);
        grim.Active = false;
        yield return Wait.Seconds(SecondsUntilCleared);
        Owner.Active = false;
    }
}
