namespace Mournvale.Game;

/// <summary>The boss bar of the heads-up display: one layout per fight, with one or two fills from 0 to 1.</summary>
public sealed class HealthBarBoss : Behaviour
{
    private const float HiddenY = -2; // units
    private const float SlideSeconds = 0.3f;
    private const float RiseSpeed = 1; // bars a second
    private const float DrainSpeed = 0.8f; // bars a second

    /// <summary>One layout per <see cref="Kind"/>, in its order.</summary>
    public List<HealthBarBossBar> bars = [];

    private HealthBarBossBar? layout;
    private HealthBarBossBarTwin? twin;

    public enum Kind { Vuzerer, VoderudurDaziravuz, Vivar, Duzovado, Zirazudo }

    /// <summary>What <see cref="SetValue"/> was last given. Writing it moves no bar.</summary>
    public float value { get; set; }

    public void Show(Kind kind, bool withAnimation)
    {
        SetType(kind);
        SlideTo(0, withAnimation, Ease.OutBack);
    }

    public void Hide(bool withAnimation) => SlideTo(HiddenY, withAnimation, Ease.InBack);

    public void SetValue(float value, bool withAnimation)
    {
        this.value = Math.Clamp(value, 0, 1);
        if (layout is not null)
            Fill(nameof(SetValue), layout.redBar, layout.whiteBar, this.value, withAnimation);
    }

    /// <summary>Fills the second bar of the twin layout.</summary>
    public void SetValue2(float value, bool withAnimation)
    {
        if (twin is not null)
            Fill(nameof(SetValue2), twin.redBar2, twin.whiteBar2, Math.Clamp(value, 0, 1), withAnimation);
    }

    public void SetType(Kind kind)
    {
        for (int i = 0; i < bars.Count; i++)
            bars[i].Owner.Active = i == (int)kind;
        layout = bars.ElementAtOrDefault((int)kind) ?? layout;
        twin = layout as HealthBarBossBarTwin ?? twin;
    }

    protected override void OnCreate()
    {
        Hide(withAnimation: false);
        SetType(Kind.Vuzerer);
    }

    private void SlideTo(float y, bool withAnimation, Ease ease)
    {
        Owner.StopTweens();
        if (withAnimation)
            Owner.GlideToLocalY(y, new(SlideSeconds, ease));
        else
            Owner.LocalPosition = new(0, y);
    }

    private void Fill(string pair, SceneObject red, SceneObject white, float fill, bool withAnimation)
    {
        StopRoutine(pair);

        // A hidden display runs no routine, and must still show the right fill when it comes back.
        if (!withAnimation || !Owner.IsRunning)
            red.Scale = white.Scale = new(fill, 1);
        else if (red.Scale.X < fill)
            Run(pair, CatchUp(leader: white, follower: red, fill, RiseSpeed));
        else
            Run(pair, CatchUp(leader: red, follower: white, fill, DrainSpeed));
    }

    private IEnumerator<Wait> CatchUp(SceneObject leader, SceneObject follower, float fill, float speed)
    {
        leader.Scale = new(fill, 1);
        while (follower.Scale.X != fill)
        {
            follower.Scale = new(Blend.Toward(follower.Scale.X, fill, speed * Clock.Delta), 1);
            yield return Wait.PhysicsStep;
        }
    }
}
