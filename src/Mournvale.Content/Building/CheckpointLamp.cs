/*
 * Builds a checkpoint's lamp out of layered sprites and a glow, and lights it through an animation
 * graph. Build stacks the lit picture over the dark one and subscribes to the checkpoint's
 * PlayerHit, which sets the flag that the graph waits for. The clips find their parts by name, so
 * the names given in Build must match those in Lighting.
 */
namespace Mournvale.Content;

/// <summary>How a checkpoint looks: a street lamp, or a goldfish's bowl, that lights up once it is activated.</summary>
public static class CheckpointLamp
{
    private const string IsLit = "isLit";
    private const float LanternHeight = 1.72f; // units

    private static readonly SpriteSheet Art = Assets.Sheet("Building/checkpoints.svg");

    /// <summary>
    /// No transition leads back to Dark, so a later hit on a burning lamp changes nothing.
    /// </summary>
    private static readonly AnimationGraph Lighting = new AnimationGraph()
        .State("Dark", new AnimationClip(2.4f, loops: true)
            .Opacity("Lit", (0, 0))
            .Opacity("glow", (0, 0.08f), (1.2f, 0.22f), (2.4f, 0.08f)))
        .State("Catching", new AnimationClip(0.7f)
            .Opacity("Lit", (0, 0), (0.08f, 1), (0.16f, 0.3f), (0.3f, 1))
            .Scale("glow", (0, 0.3f), (0.3f, 1.5f), (0.7f, 1))
            .Squash("", (0, 1), (0.12f, 0.9f), (0.3f, 1.08f), (0.55f, 1)))
        .State("Burning", new AnimationClip(1.8f, loops: true).Scale("glow", (0, 1), (0.9f, 1.08f), (1.8f, 1)))
        .Go("Dark", "Catching", lamp => lamp.Is(IsLit))
        .GoAtEnd("Catching", "Burning");

    public static void Build(KovCheckPoint checkpoint)
    {
        // Every kind but Ez gets the lantern. The word also begins the sprite keys, as in
        // "bowl-dark" and "bowl-lit".
        bool isBowl = checkpoint.kind == KovCheckPoint.Kind.Ez;
        string kind = isBowl ? "bowl" : "lantern";
        var lamp = checkpoint.Owner.AddChild("Lamp", 0, -LevelBuilder.HeroLift).OnLayer(SortLayer.Scenery);
        lamp.GroupOrder = 5;
        lamp.AddGlow(0, LanternHeight, 1.3f, Palette.Lamplight.WithAlpha(0.75f));
        lamp.AddSprite(Art["post"]);
        lamp.AddSprite(Art[$"{kind}-dark"], 0, LanternHeight);
        lamp.AddSprite(Art[$"{kind}-lit"], 0, LanternHeight, name: "Lit");
        if (isBowl)
            lamp.AddSprite(Art["goldfish"], 0, LanternHeight - 0.04f).Wanders(0.08f, 3).Sways(8, 1.1f);

        var animator = lamp.Add(new Animator(Lighting));
        checkpoint.PlayerHit += _ => animator.Set(IsLit, true);
    }
}
