/*
 * Places the boss bar's template on a screen layer and drives it through Show, Hide and SetValue,
 * then reads the positions and scales of its parts. The scale of a fill along X is the share of
 * health it shows, from 0 to 1. Bar is looked up afresh at each use.
 */
namespace Mournvale.Tests;

public sealed class HealthBarBossTests : IDisposable
{
    private readonly Rig rig = Rig.Engine(root => BossBar.Template.Place(root.AddChild("Hud").OnLayer(SortLayer.Screen)));

    private HealthBarBoss Bar => rig.Find<HealthBarBoss>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheBarIsOffTheScreenUntilShownAndHidingCutsItsEntranceShort()
    {
        Assert.All(Bar.Owner.FindAll<Visual>(activeOnly: true), part => Assert.True(part.Bounds.Top < Stage.Bounds.Bottom));

        Bar.Show(HealthBarBoss.Kind.Vivar, withAnimation: true);
        rig.Play(0.4f);
        Assert.Equal(Vector2.Zero, Bar.Owner.LocalPosition);
        // Only the layout that belongs to the kind may be active; for Vivar it is the one at index
        // 2.
        Assert.Equal([false, false, true, false, false], Bar.bars.Select(layout => layout.Owner.Active));

        Bar.Hide(withAnimation: false);
        Bar.Show(HealthBarBoss.Kind.Vuzerer, withAnimation: true);
        Bar.Hide(withAnimation: false);
        rig.Play(0.4f);
        // The bar hides at -2 and shows at 0. An entrance still running after Hide would have
        // lifted it within these 0.4 seconds.
        Assert.Equal(-2, Bar.Owner.LocalY);
    }

    [Fact]
    public void DamageShowsAtOnceAndItsTrailFollowsWhileAFillGrows()
    {
        var layout = Bar.bars[0];
        float fullX = layout.icon!.LocalX;
        Bar.SetValue(1.7f, withAnimation: false);
        Assert.Equal(1, Bar.value);

        Bar.SetValue(0.6f, withAnimation: true);
        Assert.Equal(0.6f, layout.redBar.Scale.X);
        // Until returns the seconds that passed, so this also checks that the trail takes half a
        // second.
        Assert.Equal(0.5f, rig.Until(() => layout.whiteBar.Scale.X == 0.6f), 0.05f);
        Assert.Equal(0.6f * fullX, layout.icon.LocalX, 0.001f);

        Bar.SetValue(0, withAnimation: false);
        Bar.SetValue(1, withAnimation: true);
        // On a gain the parts change roles: the white bar jumps to the new value and the red one
        // grows to it within a second.
        Assert.Equal(1, layout.whiteBar.Scale.X);
        Assert.Equal(1, rig.Until(() => layout.redBar.Scale.X == 1), 0.05f);
    }

    [Fact]
    public void TwinBarsFillApart()
    {
        var twin = (HealthBarBossBarTwin)Bar.bars[1];
        Bar.Show(HealthBarBoss.Kind.VoderudurDaziravuz, withAnimation: false);
        Bar.SetValue(0.75f, withAnimation: true);
        Bar.SetValue2(0.25f, withAnimation: true);
        rig.Play(1.2f);
        // The second bar has a value of its own, and Bar.value keeps reporting the first.
        Assert.Equal((0.75f, 0.25f, 0.75f), (twin.whiteBar.Scale.X, twin.whiteBar2.Scale.X, Bar.value));
    }
}
