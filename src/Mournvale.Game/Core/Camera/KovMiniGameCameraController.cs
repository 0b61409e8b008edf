namespace Mournvale.Game;

/// <summary>The camera by which a mini-game's level script knows its own.</summary>
public sealed class KovMiniGameCameraController : KovCameraController;
