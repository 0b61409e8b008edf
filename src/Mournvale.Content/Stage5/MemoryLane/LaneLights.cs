namespace Mournvale.Content;

/// <summary>
/// The shimmer on the two lanes of Memory Lane: both glow while the gate waits for an answer, and only the lane taken
/// while he rows through it and its memory shows.
/// </summary>
internal sealed class LaneLights : Behaviour
{
    private const float Fade = 3; // of the full glow a second, in real time
    private const float Waiting = 0.75f, Taken = 1;

    public required Level5g game;
    public required SceneObject upper, lower;

    protected override void OnFrame()
    {
        var (toUpper, toLower) = game.gameState switch
        {
            Level5g.GameState.Choice => (Waiting, Waiting),
            Level5g.GameState.ChoiceEnd or Level5g.GameState.Memorize =>
                (game.lanePosition > 0 ? Taken : 0, game.lanePosition < 0 ? Taken : 0),
            _ => (0f, 0f),
        };
        float step = Fade * Clock.RealDelta;
        upper.Opacity = Blend.Toward(upper.Opacity, toUpper, step);
        lower.Opacity = Blend.Toward(lower.Opacity, toLower, step);
    }
}
