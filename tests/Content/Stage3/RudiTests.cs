/*
 * Tests Rudi's animation in two steps: first his flags set by hand, then the look-out that sets
 * him off by the hero's distance. Both let time pass after a change before reading the state,
 * since he passes through popping up and ducking on the way.
 */
namespace Mournvale.Tests;

/// <summary>Rudi in his tuft: what his animator's flags make of him, and the look-out that brings him up.</summary>
public sealed class RudiTests
{
    private const float RudiX = 20, Reach = 9;

    [Fact]
    public void HePopsUpWalksAndDucksAsHisFlagsSay()
    {
        Animator rudi = null!;
        using var rig = Rig.Game().Open(root => rudi = Rudi.Template.Place(root));
        string After(string flag, bool value)
        {
            rudi.Set(flag, value);
            rig.Play(1);
            return rudi.State;
        }

        rig.Play(1);
        Assert.Equal("Hidden", rudi.State);
        // Walking alone does not bring him up; the flag is remembered and takes effect once he is
        // up.
        Assert.Equal("Hidden", After("isWalking", true));
        Assert.Equal("Walking", After("isUp", true));
        Assert.Equal("Waiting", After("isWalking", false));
        Assert.Equal("Hidden", After("isUp", false));

        rudi.Set("isUp", true);
        rig.Frames(2);
        Assert.Equal("PoppingUp", rudi.State);
        // The flag is dropped while he is still popping up. He must still get through ducking to
        // hidden, and not stick halfway.
        rudi.Set("isUp", false);
        rig.Until(() => rudi.State == "Ducking");
        rig.Until(() => rudi.State == "Hidden");
    }

    [Fact]
    public void TheLookoutBringsHimUpFacingTheHeroWhileHeIsNearButNotUnderfootAndAfreshInANewLife()
    {
        Animator rudi = null!;
        using var rig = Rig.Game().OpenLevel(level =>
        {
            level.Place(OfficeHazards.PaperSpikes, LevelRig.FloorEnd - 5);
            rudi = Rudi.PlaceLookout(level.Root, RudiX, 0);
        });
        var figure = rudi.Owner.FindChild("Figure")!;
        (string, float) Look() => (rudi.State, figure.Scale.X);

        rig.Play(1);
        Assert.Equal(("Hidden", 1), Look());
        // With Rudi at 20 and a reach of 9 this is 12, eight units to his left, so he faces left
        // with a scale of -1.
        rig.WalkTo(RudiX - Reach + 1).Play(1);
        Assert.Equal(("Waiting", -1), Look());
        rig.WalkTo(RudiX).Play(1);
        Assert.Equal("Hidden", rudi.State); // stepped over, not walked through
        rig.WalkTo(RudiX + 2).Play(1);
        Assert.Equal(("Waiting", 1), Look());
        // This is 30, ten units away and out of reach. He hides but keeps the facing he had.
        rig.WalkTo(RudiX + Reach + 1).Play(1);
        Assert.Equal(("Hidden", 1), Look());

        rig.WalkTo(RudiX + 4).Play(1);
        Assert.Equal("Waiting", rudi.State);
        rig.KillHero();
        rig.Respawn().Play(1);
        Assert.Equal("Hidden", rudi.State);
    }
}
