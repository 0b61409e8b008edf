namespace Mournvale.Content;

/// <summary>Keeps the camera from rising with a jump, so that the player still sees where the hero will land.</summary>
internal sealed class JumpFraming(KovCameraController camera) : Behaviour
{
    /// <summary>Units above his last footing that the hero may rise before the view goes with him.</summary>
    private const float Slack = 3.6f;

    private float? footing;
    private float given;

    protected override void OnPhysicsStep()
    {
        if (KovGameManager.InstanceKov.PlayerKov is not { } hero)
            return;
        // A hero who flies or floats is followed wherever he goes.
        if (hero.isKilled || hero.controller.Gravity == 0 || hero.pellMode == PellCharacter.PellMode.Flappy)
            footing = null;
        else if (hero.controller.IsGrounded)
            footing = hero.Position.Y;

        float height = Math.Clamp(hero.Position.Y - footing ?? 0, 0, Slack);
        camera.CameraOffset += new Vector2(0, given - height);
        given = height;
    }
}
