namespace Mournvale.Game;

/// <summary>What lies over a cinematic's pictures: the caption, and the cover through which they cross-fade.</summary>
public class CinematicGUI : Behaviour
{
    public required CinematicTextCaptionBase textCaption;
    public required SceneObject blocker;
}
