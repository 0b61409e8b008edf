/*
 * Dresses a keepsake object as a memento that can be picked up. Build hangs the moving picture on
 * a child and puts the trigger and the Memento component on the keepsake itself, handing over the
 * icon, the sunburst and the spark template.
 */
namespace Mournvale.Content;

/// <summary>How a memento looks in a level: it bobs in a gold glow, and bursts into sparks when taken.</summary>
internal static class MementoGlow
{
    private const float Size = 0.95f; // units
    private const float Reach = 0.6f; // units

    private static readonly Template Burst = new("Sparks", burst =>
    {
        burst.OnLayer(SortLayer.Effects).Add(new ParticleEmitter(Particles.Sparks with { Burst = 20, Speed = (3, 7) }));
        burst.Add(new AutoDestroyAnimation());
        // The clip's only task is to call Destroy by name after one second.
        burst.Add(new Animator(new AnimationClip(1).Event(1, nameof(AutoDestroyAnimation.Destroy))));
    });

    public static Memento Build(SceneObject keepsake, MementoEntry entry)
    {
        var figure = keepsake.AddChild("Figure").Bobs(0.12f, 2.4f);
        var sunburst = figure.AddChild("Sunburst");
        sunburst.AddGlow(0, 0, 1.1f, Palette.Gold.WithAlpha(0.7f)).Pulses(0.1f, 1.7f);
        sunburst.AddSprite(Fittings.Art["rays"]).Spins(18);
        var box = Rect.Around(default, new(Size));
        var icon = figure.AddAt(0, 0, new SpriteView(entry.Picture) { Area = box, IsFitted = true });
        icon.Owner.Sways(9, 3.1f);

        // The trigger stays still while the figure bobs, and its 0.6 radius exceeds the icon's
        // half width of 0.475.
        keepsake.Add(new Collider(Collider.Circle(Reach)) { IsTrigger = true });
        return keepsake.Add(new Memento { memento = entry.Record, icon = icon, sunburst = sunburst, Effect = Burst });
    }
}
