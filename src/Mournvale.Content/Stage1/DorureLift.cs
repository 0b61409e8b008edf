/*
 * Builds a template that adds the cabin, its attendant, the doors and the frame in turn, and hands
 * the attendant and both doors to one LiftZombie on the lift's root.
 */
namespace Mournvale.Content;

/// <summary>The brass lift with Dorure in it: 3 units wide and 4.2 high, standing on its origin.</summary>
public static class DorureLift
{
    private const float DoorWidth = 1.1f; // units
    private const float DoorHeight = 2.92f; // units
    private const float DialY = 3.24f; // units

    public static readonly SpriteSheet Art = Assets.Sheet("Stage1/dorure-lift.svg");

    public static readonly Template<LiftZombie> Template = new("Lift", lift =>
    {
        (lift.Layer, lift.GroupOrder) = (SortLayer.Scenery, 1);
        lift.AddSprite(Art["cabin"]);
        var dorure = lift.AddDorure(0, 0);

        var doorway = lift.AddChild("Doorway");
        // The clip is as wide as both doors, 1.1 units to either side, so a door moved outwards by
        // up to 1.1 * 0.92 = 1.012 units is cut off at the opening's edge.
        doorway.Clip = new(-DoorWidth, 0, DoorWidth, DoorHeight);
        lift.Add(new LiftZombie
        {
            leftDoor = doorway.AddSprite(Art["door"]).Scaled(-1, 1),
            rightDoor = doorway.AddSprite(Art["door"]),
            zombie = dorure,
            door_maxDistance = DoorWidth * 0.92f,
        });

        lift.AddSprite(Art["frame"]);
        lift.AddSprite(Art["needle"], 0, DialY).Sways(68, 9);
        lift.AddGlow(0, 4.11f, 0.7f, Palette.Lamplight.WithAlpha(0.6f)).Glimmers(0.4f, 1.8f);
    });
}
