using static Mournvale.Content.Zirazudo;

namespace Mournvale.Content;

/// <summary>
/// Zirazudo's chamber, as a box of 28.8 by 16.2 units from its left end on the floor: the carved tablets that close it
/// on all four sides, his three charges through them, and what his trumpets send out. Every place below is measured
/// from the chamber's left end on the floor.
/// </summary>
internal static class LastWordArena
{
    public const float Width = 28.8f, Height = 16.2f, Below = 0.6f;

    /// <summary>Units of the tablets' thickness, along the floor, the roof and both sides.</summary>
    public const float Frame = 1.2f;

    /// <summary>Units from the floor to the cave's own roof over the chamber.</summary>
    public const float Roof = Height - Below - 0.6f;

    private const float Slab = 2.4f; // units of a tablet's length
    private const int SideTablets = 5;
    private const float ColumnArt = 2.66f; // units of a standing tablet as drawn
    private const float ShotSpeed = 12, SnakeSpeed = 7; // units a second
    private const float Wriggle = 0.22f, WriggleStep = 0.9f; // units of a snake's way
    private const float ShortOfTheWall = 0.3f;
    private const int RampageHooks = 10;
    private const string Damaged = nameof(Level5d.ZirazudoDamaged);

    // Where his middle can go: inside the tablets by the reach of his head.
    private const float Left = Frame + Reach, Right = Width - Frame - Reach, Low = Frame + Reach;
    private const float High = Roof - Frame - Reach - 0.2f;

    /// <summary>Where he stops to fire, at the end of his first charge; and where he sends the snakes from.</summary>
    public static readonly Spot Volleys = (14.4f, 9.4f), SnakePit = (10.7f, Low);

    private const float Dip = 6.8f, Rise = 6; // heights of his middle between hits, along the roof and the floor
    private const float LapTop = 7; // the height of his middle at the top of his last laps
    private const float Exit = 22; // where he leaves by the roof
    private const float Rampaging = 224; // units of his last charge
    private const float OutOfSight = Height - High + Reach; // units above the roof tablets that hide him
    private const int SnakesLap = 7; // corners before the one on whose way the snakes drop

    /// <summary>Along the roof from the right, to the left wall and back, to stop in the middle above the floor.</summary>
    private static readonly Spot[] Rattle =
    [
        (21, 8.4f), (18, High), (14.5f, Dip), (11, High), (7.5f, Dip), (Left, 10.5f), (6.5f, High), (10, Dip),
        (13.5f, High), (17, Dip), (20.5f, High), (Right, 9.6f), (22.5f, High), (19, Dip), (16.6f, High), Volleys,
    ];

    /// <summary>Down to the floor on the right, and along it from wall to wall and back, under a hero who keeps high.</summary>
    private static readonly Spot[] Stampede =
    [
        Volleys, (20, Rise), (Right, Low), (19.5f, Rise), (13, Low), (6.5f, Rise), (Left, Low), (7, Rise), (13.5f, Low),
        (20, Rise), (Right, Low), (19.5f, Rise), (14, Low), (9.5f, Rise), (Left, 4.2f), (6.5f, 4.6f), SnakePit,
    ];

    /// <summary>A tablet's looks from whole to most cracked: first lying along a floor or a roof, then standing.</summary>
    private static readonly List<Sprite> Looks =
        [.. new[] { "slab-0", "slab-1", "slab-2", "column-0", "column-1", "column-2" }.Select(name => Art[name])];

    public sealed record Chamber(
        BossZirazudoBorders Walls,
        List<ZirazudoObstaclePath> Charges,
        List<MovingObstacle>[] Shots,
        List<MovingObstacle>[] Volley,
        List<MovingObstacle> Snakes);

    /// <summary>Builds the chamber with its left end at an x of the floor.</summary>
    public static Chamber Build(LevelBuilder level, float x)
    {
        var root = level.Root.AddChild("Chamber", x, 0);
        var (walls, floor, roof, left, right) = Tablets(root);
        Spot at(Spot spot) => (x + spot.X, spot.Y);

        var rampage = Rampage().ToList();
        var charges = new List<ZirazudoObstaclePath>
        {
            Charge(root, Rattle, floor, roof, left, right, hooks: int.MaxValue, snakesAt: -1),
            Charge(root, Stampede, floor, roof, left, right, hooks: int.MaxValue, snakesAt: -1),
            Charge(root, [.. rampage], floor, roof, left, right, hooks: RampageHooks, snakesAt: SnakesLap + 1),
        };

        float[] sweep = [.. Enumerable.Range(0, 8).Select(i => 45f * i)];
        float[] back = [.. Enumerable.Range(0, 8).Select(i => 45f * (i + 1))];
        var shots = new[]
        {
            Shots(level, at, [0, 90, 180, 270]),
            Shots(level, at, [45, 135, 225, 315]),
            Shots(level, at, [.. sweep, .. back, .. sweep.Select(a => a + 180), .. back.Select(a => a + 180)]),
        };
        float[][] volleys = [[30, 147, -45, -135], [-45, -135, 50, 130], [198, 90, -18, -90], [62, -45, -135, 110]];
        var snakes = volleys.Select(angles => angles.Select(a => Snake(level, at, SnakePit, a)).ToList()).ToArray();

        // Out of the cracks in the roof, as he breaks it, two snakes drop down either side of the middle.
        var loose = new List<MovingObstacle>
        {
            Drop(level, at, 7.2f),
            Drop(level, at, Width - 7.2f),
        };
        return new(walls, charges, shots, snakes, loose);
    }

    /// <summary>The wall, and its tablets along the floor, along the roof, and up the left and the right side.</summary>
    private static (BossZirazudoBorders, List<BossZirazudoBorder>, List<BossZirazudoBorder>, List<BossZirazudoBorder>,
        List<BossZirazudoBorder>) Tablets(SceneObject root)
    {
        var holder = root.AddChild("Walls").OnLayer(SortLayer.Scenery);
        holder.GroupOrder = 4;
        int slabs = (int)MathF.Round(Width / Slab);
        float column = (Roof - 2 * Frame) / SideTablets;
        var floor = Enumerable.Range(0, slabs).Select(i => Tablet(holder, (Slab * (i + 0.5f), Frame / 2), 0, 0, 1)).ToList();
        var roof = Enumerable.Range(0, slabs)
            .Select(i => Tablet(holder, (Slab * (i + 0.5f), Roof - Frame / 2), 180, 0, 1)).ToList();
        var left = Enumerable.Range(0, SideTablets)
            .Select(i => Tablet(holder, (Frame / 2, Frame + column * (i + 0.5f)), 0, 1, column / ColumnArt)).ToList();
        var right = Enumerable.Range(0, SideTablets)
            .Select(i => Tablet(holder, (Width - Frame / 2, Frame + column * (i + 0.5f)), 0, 1, column / ColumnArt))
            .ToList();
        var walls = holder.Add(new BossZirazudoBorders { sfxDestroyed = Assets.Effect("sfx_zirazudo_tablets_crumble") });
        return (walls, floor, roof, left, right);
    }

    /// <summary>A tablet in its slot; the slot's turn says which way it rises into place.</summary>
    private static BossZirazudoBorder Tablet(SceneObject holder, Spot at, float turn, int type, float stretch)
    {
        var slot = holder.AddChild("Slot", at.X, at.Y).Turned(turn);
        var piece = slot.AddChild("Tablet");
        var size = type == 0 ? new Vector2(Slab, Frame) : new Vector2(Frame, stretch * ColumnArt);
        var look = piece.AddChild("Look").Scaled(1, type == 0 ? 1 : stretch);
        var collider = piece.AddChild("Collider");
        collider.Add(new Collider(Collider.Box(new Rect(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2)))
        {
            Layer = PhysicsLayer.Platforms,
        });
        var dust = piece.AddAt(0, 0, new ParticleEmitter(Particles.Dust with { Rate = 3, Area = new(size.X, size.Y) })).Owner;
        var rubble = piece.AddAt(0, 0, new ParticleEmitter(Particles.Dust with { Burst = 18, Area = new(size.X, size.Y) })).Owner;
        return piece.Add(new BossZirazudoBorder
        {
            sprites = Looks,
            type = type,
            collider = collider,
            obstacle = look.AddChild("Carving"),
            particles = dust,
            particlesDestroyed = rubble,
            spriteRenderer = look.Add(new SpriteView(Looks[type * (BossZirazudoBorder.MostCracked + 1)])),
        });
    }

    /// <summary>
    /// A charge through some points, each of which after the first that touches a tablet cracks it and, up to some
    /// number of hooks, hurts him.
    /// </summary>
    private static ZirazudoObstaclePath Charge(SceneObject root, Spot[] points, List<BossZirazudoBorder> floor,
        List<BossZirazudoBorder> roof, List<BossZirazudoBorder> left, List<BossZirazudoBorder> right, int hooks,
        int snakesAt)
    {
        var holder = root.AddChild("Charge");
        var path = holder.Add(new ZirazudoObstaclePath
        {
            nodes = [.. points.Select(point => holder.AddChild("Node", point.X, point.Y))],
        });
        var thud = Assets.Effect("sfx_zirazudo_hits_wall");
        int hurt = 0;
        foreach (var (i, point) in points.Index())
        {
            var hit = i == 0 ? [] : Struck(point, floor, roof, left, right);
            path.borders.Add(new ZirazudoObstacleBorderDestroyed { borders = hit });
            bool hurts = hit.Count > 0 && hurt < hooks;
            hurt += hurts ? 1 : 0;
            path.CallbackFunctions.Add(i == snakesAt ? nameof(Level5d.BossSnakesAttack) : hurts ? Damaged : null);
            path.SFXClips.Add(hit.Count > 0 ? thud : null);
        }
        return path;
    }

    /// <summary>The tablets that his head meets with his middle at a point.</summary>
    private static List<BossZirazudoBorder> Struck(Spot point, List<BossZirazudoBorder> floor,
        List<BossZirazudoBorder> roof, List<BossZirazudoBorder> left, List<BossZirazudoBorder> right)
    {
        const float Touch = 0.01f;
        var hit = new List<BossZirazudoBorder>();
        int along = Math.Clamp((int)(point.X / Slab), 0, floor.Count - 1);
        int up = Math.Clamp((int)((point.Y - Frame) / ((Roof - 2 * Frame) / SideTablets)), 0, left.Count - 1);
        if (point.Y <= Low + Touch)
            hit.Add(floor[along]);
        if (point.Y >= High - Touch)
            hit.Add(roof[along]);
        if (point.X <= Left + Touch)
            hit.Add(left[up]);
        if (point.X >= Right - Touch)
            hit.Add(right[up]);
        return hit;
    }

    /// <summary>
    /// Round and round the lower half of his chamber from where the snakes left him, under a hero who keeps high, and
    /// at last up through the roof and out of sight, in a little under 9 s at his last charge's 25 units a second.
    /// </summary>
    private static IEnumerable<Spot> Rampage()
    {
        Spot[] corners = [(Left, Low), (Right, Low), (Right, LapTop), (Left, LapTop)];
        float lap = 2 * (Right - Left + LapTop - Low);
        float leaving = Right - Exit + High - LapTop; // from the last corner to the roof
        Spot last = SnakePit;
        float gone = 0;
        yield return last;
        for (int i = 0; ; i++)
        {
            var next = corners[i % corners.Length];
            if (i == SnakesLap)
            {
                // Halfway along his lap the second time round, he shakes the snakes loose from the roof.
                yield return ((last.X + next.X) / 2, (last.Y + next.Y) / 2);
            }
            if (last == corners[2] && gone + leaving + OutOfSight + lap > Rampaging)
            {
                yield return (Exit, LapTop);
                yield return (Exit, High);
                yield return (Exit, High + Rampaging - gone - leaving);
                yield break;
            }
            gone += Vector2.Distance(last, next);
            yield return last = next;
        }
    }

    /// <summary>A shot for each of some headings, from the bell of a trumpet to the wall, in that order.</summary>
    private static List<MovingObstacle> Shots(LevelBuilder level, Func<Spot, Spot> at, IEnumerable<float> headings) =>
    [
        .. headings.Select(degrees =>
        {
            var (from, to) = Ray(Volleys, degrees, Muzzle);
            return level.Place(BackTalk, at(from)).Turned(degrees).MovesTo(at(to), ShotSpeed).Warns(0).Unseen().Vanishes().As<MovingObstacle>();
        }),
    ];

    /// <summary>A snake that wriggles out of a trumpet at a heading, to the wall.</summary>
    private static MovingObstacle Snake(LevelBuilder level, Func<Spot, Spot> at, Spot from, float degrees)
    {
        var (start, end) = Ray(from, degrees, Muzzle);
        return Wriggling(level, at, start, end);
    }

    /// <summary>A snake that drops out of the roof at an x, to the floor.</summary>
    private static MovingObstacle Drop(LevelBuilder level, Func<Spot, Spot> at, float x) =>
        Wriggling(level, at, new(x, Roof - Frame), new(x, Frame + ShortOfTheWall));

    private static MovingObstacle Wriggling(LevelBuilder level, Func<Spot, Spot> at, Vector2 start, Vector2 end)
    {
        var way = end - start;
        var across = Vector2.Normalize(new Vector2(-way.Y, way.X)) * Wriggle;
        int steps = Math.Max(2, (int)(way.Length() / WriggleStep));
        var points = Enumerable.Range(1, steps).Select(i =>
        {
            var point = start + way * (i / (float)steps) + (i == steps ? Vector2.Zero : across * (i % 2 == 0 ? 1 : -1));
            return at(point);
        });
        return level.Place(ForkedTongue, at(start)).MovesAlong(SnakeSpeed, [.. points]).FacesItsWay().Warns(0)
            .Unseen().Vanishes().As<MovingObstacle>();
    }

    /// <summary>From the bell of a trumpet at a heading to a little short of the tablets.</summary>
    private static (Vector2 From, Vector2 To) Ray(Spot middle, float degrees, float muzzle)
    {
        float radians = degrees * MathF.PI / 180;
        var heading = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        var from = new Vector2(middle.X, middle.Y) + heading * muzzle;
        float reach = float.MaxValue;
        if (Math.Abs(heading.X) > 1e-4f)
            reach = Math.Min(reach, ((heading.X > 0 ? Width - Frame : Frame) - from.X) / heading.X);
        if (Math.Abs(heading.Y) > 1e-4f)
            reach = Math.Min(reach, ((heading.Y > 0 ? Roof - Frame : Frame) - from.Y) / heading.Y);
        return (from, from + heading * Math.Max(reach - ShortOfTheWall, 0.5f));
    }
}
