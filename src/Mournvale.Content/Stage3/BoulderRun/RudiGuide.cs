namespace Mournvale.Content;

/// <summary>
/// Walks Rudi along beside Pell while the level walks Pell on between their talks: once Pell comes up level with
/// him, Rudi keeps a little ahead of him, facing the way they go, until he reaches the end of his walk. The rest of
/// the time he leaves Rudi to his look-out, so that he stands where he has got to and watches Pell. Each life finds
/// him back at his tuft.
/// </summary>
public sealed class RudiGuide : Behaviour, IRespawnListener
{
    /// <summary>Units ahead of Pell at which Rudi walks.</summary>
    public float lead = 2.4f;

    /// <summary>Units a second at most: quicker than Pell is walked, so that Rudi keeps up.</summary>
    public float pace = 6;

    /// <summary>The x at which his walk ends, where a tuft of his own waits for him.</summary>
    public float end;

    public required Animator rudi;
    public required SceneObject figure;
    public required RudiLookout lookout;

    private float home;

    public void OnPlayerRespawn(RespawnPoint checkpoint, PlatformCharacter player)
    {
        figure.Teleport(new(home, figure.Position.Y));
        rudi.Set("isWalking", false);
        lookout.Enabled = true;
    }

    protected override void OnFirstFrame() => home = figure.Position.X;

    protected override void OnFrame()
    {
        if (KovGameManager.InstanceKov.PlayerKov is not { } hero)
            return;
        bool isLed = !KovGameManager.InstanceKov.CanMove && rudi.Is("isUp");
        float goal = isLed ? Math.Min(hero.Position.X + lead, end) : figure.Position.X;
        float step = Math.Clamp(goal - figure.Position.X, 0, pace * Clock.Delta);
        bool isWalking = step > 0;

        figure.X += step;
        rudi.Set("isWalking", isWalking);
        lookout.Enabled = !isWalking;
        if (isWalking && figure.Scale.X < 0)
            figure.Scale *= new Vector2(-1, 1);
    }
}
