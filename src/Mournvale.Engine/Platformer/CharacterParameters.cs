namespace Mournvale.Engine;

/// <summary>How a character walks and jumps. Speeds are units a second.</summary>
public sealed record CharacterParameters
{
    public float WalkSpeed { get; set; } = 8;
    public float RunSpeed { get; set; } = 11;

    /// <summary>Seconds from rest to full speed, and back.</summary>
    public float AccelerationTime { get; set; } = 0.08f;

    public float JumpHeight { get; set; } = 3;
    public int NumberOfJumps { get; set; } = 2;

    /// <summary>Seconds after leaving the ground in which a jump still counts as one from the ground.</summary>
    public float LedgeGrace { get; set; } = 0.1f;

    /// <summary>Seconds before landing in which a press of jump is kept for the landing.</summary>
    public float EarlyJumpGrace { get; set; } = 0.1f;

    /// <summary>Whether letting go of the button early cuts a jump short; a flap, say, always lifts as far.</summary>
    public bool CutsJumpsShort { get; set; } = true;

    public bool CanJump { get; set; } = true;
    public int MaxHealth { get; set; } = 100;
}
