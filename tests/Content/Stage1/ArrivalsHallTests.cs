/*
 * Plays the first part of level 1a's route to check two things in its script: the second jump with
 * its memos, and the camera's fixed look-ahead on the luggage lift. Both tests follow the recorded
 * route to a condition and then leave it to act on their own.
 */
namespace Mournvale.Tests;

public class ArrivalsHallTests
{
    [Fact]
    public void TheSecondJumpIsIssuedOnceAndOutlivesADeath()
    {
        using var rig = Rig.Game().Open("SceneLevel1a");
        Assert.Equal(1, rig.Hero.Parameters.NumberOfJumps);
        Assert.True(KovDataManager.Instance.GetMemo("level1a1")!.isUnlocked);

        rig.Follow("SceneLevel1a.route", until: () => rig.Hero.Position.X > 216);
        Assert.True(KovDataManager.Instance.GetMemo("level1a2")!.isUnlocked);
        Assert.True(KovDataManager.Instance.talents.Single().isUnlocked);

        rig.WalkTo(225).Until(() => rig.Hero.isKilled);
        // Emptied after the respawn, so that the check below hears the second life alone.
        rig.Respawn().Sounds.Clear();
        rig.Follow("SceneLevel1a.route", until: () => rig.Hero.Position.X > 216);
        Assert.DoesNotContain("sfx_grim", rig.Sounds);
        Assert.Equal(2, rig.Hero.Parameters.NumberOfJumps);
    }

    [Theory]
    [InlineData(Button.Left)]
    [InlineData(Button.Right)]
    public void SteppingOffTheLuggageLiftHalfwayFreesTheCamera(Button way)
    {
        using var rig = Rig.Game().Open("SceneLevel1a");
        var camera = rig.Find<KovCameraController>();
        // A look-ahead other than zero tells that the lift has taken hold of the camera.
        rig.Follow("SceneLevel1a.route", until: () => camera.fixedLookAhead != Vector2.Zero);
        rig.Play(0.6f, way);
        Assert.Equal(Vector2.Zero, camera.fixedLookAhead);
    }
}
