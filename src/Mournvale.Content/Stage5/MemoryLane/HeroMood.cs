namespace Mournvale.Content;

/// <summary>
/// Tells the boat's figure how the memory that shows has come out, so that Pell smiles at one remembered right and
/// hangs his head at one remembered wrong: "mood" is 1, −1, or 0 while none shows.
/// </summary>
internal sealed class HeroMood : Behaviour
{
    public required Level5g game;

    protected override void OnFrame()
    {
        if (KovGameManager.InstanceKov.PlayerKov?.Animator is not { } figure)
            return;
        var shown = game.memories.Find(memory => memory.Owner.Active);
        figure.Set("mood", shown?.animator.State switch
        {
            "Right" => 1,
            "Wrong" => -1,
            _ => 0,
        });
    }
}
