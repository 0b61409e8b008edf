namespace Mournvale.Engine;

/// <summary>The drawing layers from back to front. From <see cref="Screen"/> on they ignore the camera.</summary>
public enum SortLayer
{
    Sky,
    Far,
    Middle,
    Near,

    /// <summary>Things that stand in the level but behind whatever moves in it.</summary>
    Scenery,
    Play,

    /// <summary>Floors and walls, which hide what sinks into them.</summary>
    Ground,
    Hero,
    Effects,
    Foreground,

    /// <summary>Speech and hints that belong to a place in the world.</summary>
    Speech,
    Screen,

    /// <summary>What covers even the screens: faders, and notices that must be seen.</summary>
    Cover,
}
