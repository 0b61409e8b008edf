namespace Mournvale.Content;

/// <summary>
/// The small folk of the drawn woods, who take no notice of danger and come to none: a blue mouse, a purple mole in a
/// flowering hill, and dandelion clocks with faces, which float about, mutter and watch whoever goes by.
/// </summary>
public static class WoodsCreatures
{
    private const float EyeSpacing = 0.09f, EyeHeight = 0.06f; // units from the middle of a clock's face

    private static readonly SpriteSheet Art = Assets.Sheet("Stage3/creatures.svg");

    public static readonly Template<Mouse> Mouse = DesertMouse.Drawn(Art, "Wood mouse");

    public static readonly Template<Mole> Mole = SandMole.Drawn(Art, "Wood mole");

    /// <summary>Blushing, and looking away whenever it is looked at.</summary>
    public static readonly Template<FaceboxFloat> ShyClock =
        CanopicJar.FaceBox("Dandelion clock (shy)", Art, "puff", "puff-shy", Vector2.Zero, new(EyeSpacing, EyeHeight));

    /// <summary>Grinning at a joke that it will not share.</summary>
    public static readonly Template<FaceboxFloat> GrinningClock =
        CanopicJar.FaceBox("Dandelion clock (grin)", Art, "puff", "puff-grin", Vector2.Zero, new(EyeSpacing, EyeHeight));
}
