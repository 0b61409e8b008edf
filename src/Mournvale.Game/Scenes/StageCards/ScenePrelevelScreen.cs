namespace Mournvale.Game;

/// <summary>One stage's own part of the stage card.</summary>
public sealed class ScenePrelevelScreen : Behaviour
{
    public required SceneObject textTitle;
    public required SoundClip song;
    public required Color screenFaderStartColor;
    public required Color screenFaderEndColor;
}
