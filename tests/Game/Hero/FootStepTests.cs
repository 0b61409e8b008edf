/*
 * Checks the sounds and marks of the hero's steps: when a step is heard, which surface it takes
 * and how long its mark stays. The sound tests clear the rig's list first, since it keeps growing
 * as the rig plays, and then look at what was added.
 */
namespace Mournvale.Tests;

public class FootStepTests
{
    private const string DryStep = "sfx_pell_step", WetStep = "sfx_pell_step_wet";

    [Fact]
    public void StepsAndLandingsSoundButStandingAndFlyingDoNot()
    {
        using var rig = Rig.Game().OpenLevel();
        rig.Sounds.Clear();

        Assert.Equal(0, Steps(rig.Play(1)));
        Assert.Equal(0, Steps(rig.Play(0.5f, Button.Action)));
        Assert.Equal(1, Steps(rig.Play(1)));
        // The count runs on from the Clear above, so the one landing is included in the 8 to 12.
        Assert.InRange(Steps(rig.Play(2, Button.Right)), 8, 12);
    }

    [Fact]
    public void AMutedHeroStillRaisesDust()
    {
        using var rig = Rig.Game().OpenLevel().Play(1.5f);
        rig.Sounds.Clear();
        rig.Hero.Mute();

        Assert.Equal(0, Steps(rig.Play(0.5f, Button.Right)));
        // Muting takes away the sound only; the dust is still made.
        Assert.NotEmpty(rig.Root.FindAll<FootStepSand>());
    }

    [Fact]
    public void AZoneLendsItsSurfaceAndItsReusedSplashesAllClearAway()
    {
        using var rig = Rig.Game().OpenLevel(level =>
            level.Zone(new(4, 0, 40, 3)).Add(new FootStepEffector { footStep = FootSteps.Wet }));

        rig.WalkTo(5).Sounds.Clear();
        Assert.Equal([WetStep], rig.WalkTo(38).Sounds.Distinct());
        // The sounds made on the way out of the zone are dropped here, so the last stretch must be
        // dry from its first step.
        rig.WalkTo(42).Sounds.Clear();
        Assert.Equal([DryStep], rig.WalkTo(48).Sounds.Distinct());
        Assert.Empty(rig.Play(2).Root.FindAll<FootStepEffect>());
    }

    [Theory]
    [InlineData(nameof(FootStepGrass), 1.01f, 1)]
    [InlineData(nameof(FootStepDesert), 2.11f, 1)]
    [InlineData(nameof(FootStepFury), 0.5f, 2)]
    [InlineData(nameof(FootStepFury2), 1.61f, 2)]
    public void AMarkIsAsGoodAsNewEachTimeItLeavesThePool(string kind, float seconds, int shownParts)
    {
        Template trail = new(kind, root =>
        {
            List<SceneObject> parts = [root.AddChild("Part"), root.AddChild("Part")];
            root.Add<FootStepEffect>(kind switch
            {
                nameof(FootStepGrass) => new FootStepGrass { objects = parts },
                nameof(FootStepDesert) =>
                    new FootStepDesert { objects = parts, dust = root.Add(new ParticleEmitter(Particles.Dust)) },
                nameof(FootStepFury) => new FootStepFury { step = parts[0] },
                _ => new FootStepFury2(),
            });
        });
        using var rig = Rig.Game().OpenLevel().Play(1.5f);
        // This replaces his usual surface, so the call to FootStep leaves the mark under test.
        rig.Hero.footStep = new() { trailPrefab = [trail] };

        // Each pass waits until the mark has stopped running, which lets the next step use it
        // again. A part left faded or hidden by the earlier use would lower shownParts, and a
        // timer not set back would change the seconds.
        for (int use = 0; use < 3; use++)
        {
            rig.Hero.FootStep(0, isGrounded: true);
            var mark = rig.Find<FootStepEffect>().Owner;
            Assert.Equal(shownParts, mark.Children.Count(part => part is { Active: true, Opacity: 1 }));
            Assert.Equal(seconds, rig.Until(() => !mark.IsRunning), 0.03f);
        }
    }

    private static int Steps(Rig rig) => rig.Sounds.Count(sound => sound == DryStep);
}
