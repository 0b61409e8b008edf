namespace Mournvale.Engine;

/// <summary>When a behaviour's first-frame, frame and physics-step hooks run among all the others.</summary>
public enum HookOrder
{
    /// <summary>A prompt over the game, which must get a press before anything else does.</summary>
    Prompt,

    /// <summary>Whatever hands the player's buttons on. It runs early, so a script's word comes after it.</summary>
    Input,
    Ordinary,

    /// <summary>A character's body, which moves after the platforms it rides.</summary>
    Body,
    Camera,

    /// <summary>Scene controllers and level scripts.</summary>
    Director,

    /// <summary>The level manager, which relies on everything else being ready.</summary>
    Manager,
}
