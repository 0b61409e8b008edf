/*
 * Declares three hazards as templates, and two mementos, for the scene to place and the catalogue
 * to list. Movement and timing are set where each is placed, so only looks, sounds and hit shapes
 * belong here. The hit shapes are smaller than the pictures: the propeller's circle of 0.9 leaves
 * out the last 0.25 of its blades.
 */
namespace Mournvale.Content;

/// <summary>The simpler hazards of the Sorting Floor, and its mementos.</summary>
public static class SortingFloorThings
{
    /// <summary>
    /// Has to stay above the fields that read it, because static fields are set in the order they
    /// are written. The tube and the press draw from it too.
    /// </summary>
    public static readonly SpriteSheet Art = Assets.Sheet("Stage1/SortingFloor/things.svg");

    /// <summary>
    /// Sparks fly up and to the left, behind a propeller that travels right, and the downward pull
    /// bends them back.
    /// </summary>
    private static readonly ParticleStyle Sparks = new(Atmosphere.Art["spark"])
    {
        Rate = 26,
        Seconds = (0.25f, 0.5f),
        Speed = (3, 6),
        Direction = (115, 165),
        Scale = (0.3f, 0.7f),
        Acceleration = new(0, -12),
        Tint = Palette.Lamplight,
    };

    /// <summary>What is left of the air mail: blades of 1.15 around its pivot.</summary>
    public static readonly Hazard Propeller = new(new ObstacleEntry("propeller", Art["propeller"]))
    {
        Picture = Art["propeller-blur"],
        Details = blur =>
        {
            // Only the sharp blades spin, nearly two turns a second, over a blur that stays still.
            blur.AddSprite(Art["propeller"], order: 1).Spins(-700);
            blur.AddAt(-0.7f, -0.35f, new ParticleEmitter(Sparks));
        },
        HitShape = Collider.Circle(0.9f),
        WarningSound = "sfx_propeller_whistle",
        EndSound = "sfx_propeller_clang",
        LoopSound = "sfx_propeller_whirr",
        Weight = 0.05f,
    };

    /// <summary>1.6 by 1.2 around its pivot.</summary>
    public static readonly Hazard HeavyParcel = new(new ObstacleEntry("heavy_parcel", Art["parcel"]))
    {
        HitShape = Collider.Box(1.36f, 1),
        Wreck = Art["parcel-burst"],
        StartSound = "sfx_parcel_string",
        EndSound = "sfx_parcel_lands",
        Weight = 0.08f,
    };

    /// <summary>Stands on its pivot, 1.9 high.</summary>
    public static readonly Hazard LetterOpener = new(new ObstacleEntry("letter_opener", Art["opener"]))
    {
        HitShape = [new(-0.2f, 0.1f), new(0.2f, 0.1f), new(0.12f, 1.3f), new(0, 1.75f), new(-0.12f, 1.3f)],
        StartSound = "sfx_opener_slits",
    };

    public static readonly MementoEntry Postcard = new("postcard", Art["postcard"]);
    public static readonly MementoEntry PotatoStamp = new("potato_stamp", Art["potato"]);
}
