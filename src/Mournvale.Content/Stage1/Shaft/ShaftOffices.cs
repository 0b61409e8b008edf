/*
 * Lines both walls of the shaft with rooms, using the storey height that ShaftScene measures its
 * hazards by. Furnish walks the department table from the top, has AddRoom build each cutaway, and
 * then lets the department's own callback put its occupants in. The opposite wall gets an unlit
 * room on the same storey. Ghost, Canteen and Ditherer serve those callbacks, which run only when
 * Furnish calls them.
 */
using static Mournvale.Content.ShaftScene;

namespace Mournvale.Content;

/// <summary>The departments that the shaft goes past, cut open like a doll's house.</summary>
internal static class ShaftOffices
{
    /// <summary>
    /// The walls stand at 5, so the middle of a room lies 2.35 units beyond the wall.
    /// </summary>
    private const float RoomX = 7.35f; // units from the middle of the shaft

    private static readonly SpriteSheet Art = Assets.Sheet("Stage1/Shaft/offices.svg");
    private static readonly SpriteSheet Ghosts = ArrivalsHallScenery.Art;
    private static readonly Color Unlit = Color.Hex("#4a3f78");

    /// <summary>From the top floor down.</summary>
    private static readonly Department[] Departments =
    [
        new("Typing Pool", "typing-pool", "#6f8fb0", room => Ghost(room, "waiting-bag", -0.7f, 0.25f).Bobs(0.1f, 2)),
        new("Lost Tempers", "lost-tempers", "#9a7a8a", room => Ghost(room, "waiting-hat", -1.3f).Bobs(0.06f, 3)),
        new("Complaints", "complaints", "#8a8a78", room => room.AddSprite(Art["spider"], -0.3f, 3.6f).Bobs(0.25f, 5)),
        new("Last Words", "last-words", "#7a78b0", room => Ghost(room, "waiting-bag", -1.1f, 0.4f).Sways(4, 1.4f)),
        new("Canteen", "canteen", "#b08a68", Canteen),
        new("Second Thoughts", "second-thoughts", "#6f9a94", Ditherer),
        new("Small Print", "small-print", "#8f7ab0", room => Ghost(room, "waiting-hat", -1.2f).Sways(5, 4)),
        new("Good Intentions", "good-intentions", "#a0846f", room => Ghost(room, "waiting-hat", -1.45f).Bobs(0.05f, 1.2f)),
        new("Break Room", "break-room", "#7f9078", room => room.AddTyped("Dorure", 0.02f, 1.32f, 0.24f).Order = 2),
        new("Pending: Pell, K.", "pending", "#8a80a8",
            room => room.AddSprite(Art["clerks-arm"], 0.9f, 1.5f).Sways(14, 0.9f)),
        new("Management", "management", "#a8707a",
            room => room.AddSprite(Art["manager"], 0, 1.2f, order: 2).Pulses(0.025f, 1.3f)),
    ];

    /// <summary>The right side of every other storey is kept for the landings that the lamps stand on.</summary>
    public static void Furnish(LevelBuilder level)
    {
        foreach (var (index, department) in Departments.Index())
        {
            // A row's place in the table sets its depth and its side: index 0 is storey 1 on the
            // right at -4.8, index 1 is storey 2 on the left at -9.6. Inserting a row moves all
            // those after it to the other side.
            int storey = index + 1, side = storey % 2 == 0 ? -1 : 1;
            var room = AddRoom(level, side, storey, department.Sprite, Color.Hex(department.Wallpaper));
            room.AddSprite(Art["lamp"], 0, 3.3f).Sways(3, 3.4f, storey * 0.3f);
            department.Enliven(room);

            // AddRoom returns the inner room, so its parent is the cutaway, and is never null
            // here. The numbers count down like floors: 11 departments give 11 at the top and 1 at
            // the bottom.
            var plate = room.Parent!.AddSprite(Art["plate"], 0, 3.8f);
            plate.AddTyped($"{Departments.Length - index}", -1.62f, -0.03f, 0.36f);
            plate.AddTitle(department.Name, 0.3f, 0, 0.42f).In(Palette.Paper).Within(3);
            AddRoom(level, -side, storey, side < 0 ? "landing" : "archive", Unlit);
        }
        // With 11 departments this pair falls on storey 12, at the height of the shaft's Bottom.
        // Another department would push it below.
        AddRoom(level, -1, Departments.Length + 1, "archive", Unlit);
        AddRoom(level, 1, Departments.Length + 1, "archive", Unlit);
    }

    /// <summary>
    /// Only the back wall takes the wallpaper's colour. The furniture has order 1 and the frame 3,
    /// which leaves 2 for occupants such as the manager.
    /// </summary>
    private static SceneObject AddRoom(LevelBuilder level, int side, int storey, string furniture, Color wallpaper)
    {
        var cutaway = level.Root.AddChild("Office", side * RoomX, -storey * Storey).OnLayer(SortLayer.Ground);
        cutaway.GroupOrder = 3;
        var room = cutaway.AddChild("Room");
        room.Add(new SpriteView(Art["room"]) { Color = wallpaper });
        room.AddSprite(Art[furniture], order: 1);
        cutaway.AddSprite(Art["frame"], order: 3);
        return room;
    }

    private static SceneObject Ghost(SceneObject room, string look, float x, float y = 0.15f) =>
        room.AddSprite(Ghosts[look], x, y).Scaled(0.85f);

    private static void Canteen(SceneObject room)
    {
        Ghost(room, "waiting-hat", -1.4f).Bobs(0.05f, 2.6f);
        Ghost(room, "waiting-bag", 0.1f).Scaled(-0.85f, 0.85f).Bobs(0.05f, 3.1f);
        room.AddAt(1.35f, 2, new ParticleEmitter(Particles.Smoke with
        {
            Rate = 2,
            Seconds = (1, 1.4f),
            Scale = (0.3f, 0.5f),
        }));
    }

    private static void Ditherer(SceneObject room)
    {
        // He crosses in 2 seconds, stands for half a second, and crosses back between 2.5 and 4.5.
        // Both turns fall inside the pauses, and the last keys match the first, so the loop has no
        // jump.
        var dither = new AnimationClip(5, loops: true)
            .X("", (0, -0.8f), (2, 0.8f), (2.5f, 0.8f), (4.5f, -0.8f))
            .ScaleX("", (2.2f, 1), (2.45f, -1), (4.7f, -1), (4.95f, 1));
        // The clip drives this parent's x and scale, so that the ghost inside keeps its own scale
        // of 0.85.
        var walker = room.AddChild("Ditherer");
        walker.GroupOrder = 2;
        walker.Add(new Animator(dither));
        Ghost(walker, "waiting-hat", 0);
    }

    private sealed record Department(string Name, string Sprite, string Wallpaper, Action<SceneObject> Enliven);
}
