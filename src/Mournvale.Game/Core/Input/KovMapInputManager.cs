namespace Mournvale.Game;

/// <summary>
/// An input manager for a map without on-screen controls: it walks, runs, jumps and chooses, and nothing else.
/// </summary>
public sealed class KovMapInputManager : KovInputManager
{
    protected override void OnFrame()
    {
        if (GetPlayer() is not { } hero || Game.Paused || TrySelectStage(hero, includeSpecial: false) || !Game.CanMove)
            return;

        hero.SetHorizontalMove(Input.Horizontal);
        hero.SetVerticalMove(Input.Vertical);
        if (Input.IsHeld(Button.Run))
            hero.RunStart();
        if (Input.WasReleased(Button.Run))
            hero.RunStop();
        ReadJump(hero, mayStart: true);
    }
}
