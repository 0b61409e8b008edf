/*
 * Builds the two snake puppets and the card that introduces them. Snake assembles a puppet from
 * art whose keys begin with "v" or "d", and gives it an animator with the graph from Moves. The
 * clips find the parts by name, so a name changed in Snake or AddFace must be changed in Moves
 * too. Whoever drives a puppet does so through two flags: "isIn" brings it up or sends it down,
 * and "doSpit" is raised to wind up and lowered to spit.
 */
namespace Mournvale.Content;

/// <summary>
/// Voderudur and Daziravuz, who should have and could have: two snake puppets that rise from behind their door, sway,
/// blink, wind up before every spit, and sink back when it is over. Each is drawn facing right.
/// </summary>
internal static class TwinSnakes
{
    /// <summary>Units that a snake sinks below its place to be out of sight behind the sill.</summary>
    public const float Sunk = 10.5f;

    /// <summary>
    /// The length of the wind-up clip, but not a limit on the state: the snake stays in WindUp
    /// until "doSpit" is lowered, however long that takes.
    /// </summary>
    private const float WindUpSeconds = 1.1f;

    public static readonly SpriteSheet Art = Assets.Sheet("Stage2/HallOfShouldAndCould/snakes.svg");

    public static readonly Template<Animator> Voderudur = Snake("Voderudur", "v", Palette.Firelight,
        Particles.Embers with
        {
            Rate = 30,
            Seconds = (0.3f, 0.6f),
            Speed = (0.6f, 1.6f),
            Area = new(0.5f, 0.2f),
        });

    public static readonly Template<Animator> Daziravuz = Snake("Daziravuz", "d", Palette.Bone, Particles.Smoke with
    {
        Rate = 18,
        Seconds = (0.4f, 0.8f),
        Scale = (0.3f, 0.6f),
        Tint = Color.Hex("#c8bcd088"),
    });

    /// <summary>The card that names them, the first time that they come out in a visit.</summary>
    public static readonly Template TitleCard =
        new BossTitle("Voderudur & Daziravuz", "Should have. Could have. Never quite did.") { TextX = 2.4f }.Card(faces =>
        {
            var heads = faces.AddChild("heads", -6.6f, -1.25f);
            AddFace(heads, "v", -1.6f, 0, 0.62f).AddGlow(0.9f, 1.1f, 1.8f, Palette.Firelight.WithAlpha(0.45f), order: -3);
            // The art faces right, so the negative width turns this head to look back at the other
            // one.
            AddFace(heads, "d", 1.1f, 0.05f, 0.62f).Scaled(-0.62f, 0.62f);
        });

    private static Template<Animator> Snake(string name, string who, Color charge, ParticleStyle breath) =>
        new(name, snake =>
        {
            snake.AddSprite(Art[$"{who}-coil"], name: "coil");
            // The neck hangs from the snake and not from the coil, so the coil can rock alone. The
            // head hangs from the neck and adds its own turn: 14 and 32 degrees at the end of the
            // wind-up make 46.
            var neck = snake.AddSprite(Art[$"{who}-neck"], 0.1f, 4.2f, order: 1, name: "neck");
            var head = AddFace(neck, who, 0, 1.9f, 1);
            head.AddSprite(Art[$"{who}-tongue"], 1.95f, 0.9f, order: -1, name: "tongue").Hidden();
            // The glow and the breath share this parent, so the clips can show and scale them as
            // one.
            var glow = head.AddChild("Charge", 1.1f, 0.95f).Hidden();
            glow.AddGlow(0, 0, 1.4f, charge.WithAlpha(0.8f), order: 3);
            glow.AddAt(0.2f, 0.1f, new ParticleEmitter(breath) { Order = 4 });
            // An empty child that marks a point at the mouth and is carried along by the turns of
            // the head and neck.
            head.AddChild("projectile", 1.9f, 1.05f);
            snake.Add(new Animator(Moves(who)));
        });

    /// <summary>A head with its eyes, and a jaw that hangs over the inside of its mouth.</summary>
    private static SceneObject AddFace(SceneObject parent, string who, float x, float y, float scale)
    {
        // Puppets pass a scale of 1, which is where the wind-up clip starts its scaling of the
        // head.
        var head = parent.AddSprite(Art[$"{who}-head"], x, y, order: 2, name: "head").Scaled(scale);
        head.AddSprite(Art[$"{who}-mouth"], -0.6f, 0.96f, order: -1, name: "mouth");
        // Shares its place with the mouth but is drawn two orders above it, so turning the jaw
        // uncovers the mouth.
        head.AddSprite(Art[$"{who}-jaw"], -0.6f, 0.96f, order: 1, name: "jaw");
        head.AddSprite(Art[$"{who}-eyes"], 0.42f, 1.72f, order: 2, name: "eyes");
        return head;
    }

    private static AnimationGraph Moves(string who)
    {
        Sprite open = Art[$"{who}-eyes"], shut = Art[$"{who}-eyes-shut"], narrow = Art[$"{who}-eyes-narrow"];
        var hidden = new AnimationClip(1).Y("", (0, -Sunk));
        var rising = new AnimationClip(0.9f)
            .Y("", (0, -Sunk), (0.6f, 0.35f), (0.9f, 0))
            .Angle("head", (0, -20), (0.6f, 10), (0.9f, 0))
            .Sprite("eyes", (0, shut), (0.7f, open));
        // Each swaying part ends on the value it began with, such as -3 degrees for the neck, so
        // the loop has no visible seam.
        var idle = new AnimationClip(2.8f, loops: true)
            .Angle("coil", (0, 0), (1.4f, 1.5f), (2.8f, 0))
            .ScaleY("coil", (0, 1), (1.4f, 1.03f), (2.8f, 1))
            .Angle("neck", (0, -3), (1.4f, 4), (2.8f, -3))
            .Angle("head", (0, 2), (1.4f, -3), (2.8f, 2))
            .Angle("jaw", (0, 0), (1.9f, 0), (2.05f, -6), (2.3f, 0))
            .Sprite("eyes", (0, open), (2.2f, shut), (2.36f, open))
            .Shown("tongue", (0, false), (0.9f, true), (1.25f, false))
            .Angle("tongue", (0.9f, 0), (1, 12), (1.1f, -10), (1.2f, 8));

        // He rears back with his cheeks full, trembles, and then throws it up and out.
        var windUp = new AnimationClip(WindUpSeconds)
            .Angle("head", (0, 0), (0.6f, 28), (WindUpSeconds, 32))
            .Angle("neck", (0, 0), (0.6f, 12), (WindUpSeconds, 14))
            .Scale("head", (0, 1), (0.8f, 1.08f), (WindUpSeconds, 1.12f))
            .Angle("jaw", (0, 0), (0.5f, -7), (0.8f, -2), (WindUpSeconds, -9))
            .Sprite("eyes", (0, open), (0.1f, narrow))
            .Shown("Charge", (0, false), (0.2f, true))
            .Scale("Charge", (0.2f, 0.3f), (WindUpSeconds, 1.2f))
            .X("", (0.8f, 0), (0.85f, 0.05f), (0.9f, -0.05f), (0.95f, 0.05f), (1, -0.05f), (1.05f, 0.05f),
                (WindUpSeconds, 0));
        // Starts on the values where the wind-up ends (head 32, neck 14, jaw -9, scale 1.12),
        // because the graph cuts between the two without a blend. Change one clip and the other
        // must follow, or the snake jumps.
        var spit = new AnimationClip(0.55f)
            .Angle("head", (0, 32), (0.08f, 52), (0.3f, 40), (0.55f, 0))
            .Angle("neck", (0, 14), (0.08f, -10), (0.55f, 0))
            .Scale("head", (0, 1.12f), (0.08f, 0.94f), (0.3f, 1))
            .Angle("jaw", (0, -9), (0.06f, -40), (0.3f, -30), (0.55f, 0))
            .Sprite("eyes", (0, shut), (0.25f, open));
        // Ends at the depth that Hidden holds and Rising starts from, so the cut to Hidden does
        // not show.
        var sinking = new AnimationClip(0.7f)
            .Y("", (0, 0), (0.15f, 0.3f), (0.7f, -Sunk))
            .Sprite("eyes", (0, shut));

        // "doSpit" is read only in Idle and WindUp, so raising and lowering it while the snake
        // rises has no effect. Sinking can start from every state but Hidden and itself; without
        // that exception a lowered "isIn" would keep starting it again. Once begun, it runs to its
        // end, and a snake called back meanwhile goes through Hidden before it rises.
        return new AnimationGraph()
            .State("Hidden", hidden).State("Rising", rising).State("Idle", idle)
            .State("WindUp", windUp).State("Spit", spit).State("Sinking", sinking)
            .Go("Hidden", "Rising", snake => snake.Is("isIn"))
            .GoAtEnd("Rising", "Idle")
            .Go("Idle", "WindUp", snake => snake.Is("doSpit"), blend: 0.15f)
            .Go("WindUp", "Spit", snake => !snake.Is("doSpit"), blend: 0)
            .GoAtEnd("Spit", "Idle", blend: 0.1f)
            .GoFromAny("Sinking", snake => !snake.Is("isIn") && snake.State is not ("Hidden" or "Sinking"))
            .GoAtEnd("Sinking", "Hidden", blend: 0);
    }
}
