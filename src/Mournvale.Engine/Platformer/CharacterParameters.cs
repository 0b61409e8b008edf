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
    public bool CanJump { get; set; } = true;
    public int MaxHealth { get; set; } = 100;
}
