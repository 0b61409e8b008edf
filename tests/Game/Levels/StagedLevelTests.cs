namespace Mournvale.Tests;

public class StagedLevelTests
{
    [Fact]
    public void TheReaperWaitsForTheHeroToLandAndHandsEverythingBack()
    {
        var script = new Visit();
        using var rig = Rig.Game().OpenLevel(
            level => (script.grimReaper, script.talk) = (level.Root.AddGrim(0, 0), level.Root.AddCutScene("lift")), script);
        var camera = rig.Manager.cameraKov;

        rig.Play(0.2f, Button.Action);
        script.Begin();
        Assert.False(rig.Frames(2).Manager.cameraKov.isCinematicMode);
        rig.Until(() => camera.isCinematicMode, Button.Right);
        Assert.True(rig.Hero.controller.IsGrounded);
        Assert.Equal((0, 5), (rig.Hero.Position.X, script.grimReaper.Position.X));
        Assert.Equal(1.5f, rig.Until(() => script.talk.isActive), 0.05f);

        rig.Until(() => !rig.Tap(Button.OK).Manager.cameraKov.isCinematicMode);
        Assert.Equal((Vector2.Zero, false), (camera.fixedLookAhead, KovCutSceneManager.Instance.isPlaying));
        Assert.True(rig.Play(0.3f, Button.Right).Hero.Position.X > 1);
    }

    [Fact]
    public void AScriptThatWalksTheHeroBeatsThePlayer()
    {
        using var rig = Rig.Game().OpenLevel(script: new MarchLeft());
        Assert.True(rig.Play(0.5f, Button.Right).Hero.Position.X < -3);
    }

    private sealed class Visit : StagedLevel
    {
        public CharacterGrim grimReaper = null!;
        public CutScene talk = null!;

        public void Begin() => Run(CutSceneGrimCo(grimReaper, talk));
    }

    private sealed class MarchLeft : StagedLevel
    {
        protected override void OnFrame() => player.SetHorizontalMove(-1);
    }
}
