namespace Mournvale.Game;

/// <summary>An eye painted on a face box that turns to watch the hero while he is near enough to be worth it.</summary>
public sealed class FaceboxEye : Behaviour
{
    /// <summary>The part that turns, pupil and all; its right side looks at the hero.</summary>
    public required SceneObject eyeballContainer;

    /// <summary>Units within which the eye follows him; beyond them it keeps its last look.</summary>
    public float maxDistance = 22;

    protected override void OnFrame()
    {
        if (KovGameManager.InstanceKov.PlayerKov is not { } hero)
            return;
        var toHero = hero.Position - Position;
        if (toHero.Length() < maxDistance)
            eyeballContainer.Angle = toHero.Angle();
    }
}
