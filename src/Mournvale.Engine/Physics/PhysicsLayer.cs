namespace Mournvale.Engine;

/// <summary>What kind of thing a collider is; any two layers can be told to ignore each other.</summary>
public enum PhysicsLayer
{
    Default = 0,
    Platforms = 8,
    Player = 9,
    OneWayPlatforms = 11,
    Projectiles = 12,
    Enemies = 13,
    MovingPlatforms = 17,
    MovingOneWayPlatforms = 18,
    Debris = 19,
}
