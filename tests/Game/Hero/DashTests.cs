/*
 * Checks a floating hero's dash trail by the sprite views in the scene: a second dash, 0.12 s
 * after the first, leaves six views with the left sprite after 0.35 s, and 0.6 s later none
 * remain.
 */
namespace Mournvale.Tests;

public class DashTests
{
    [Fact]
    public void ANewDashCutsTheOldTrailShortAndAllSilhouettesFade()
    {
        var (left, other) = (Atmosphere.Art["puff"], Atmosphere.Art["mote"]);
        using var rig = Rig.Engine(root =>
        {
            root.Add(new Animator(AnimationClip.Rest));
            root.Add(new PellFloating { speedX = -3 });
            FloatingRig.AddDash(root, left, other);
        });
        var hero = rig.Find<PellFloating>();

        hero.Dash(4, 0.09f);
        rig.Play(0.12f);
        hero.Dash(4, 0.09f);
        Assert.Equal(Enumerable.Repeat(left, 6), rig.Play(0.35f).Root.FindAll<SpriteView>().Select(view => view.Sprite));

        Assert.Empty(rig.Play(0.6f).Root.FindAll<SpriteView>());
        Assert.Equal(-0.5f, hero.animator.Number("speedX"), 0.01f);
    }
}
