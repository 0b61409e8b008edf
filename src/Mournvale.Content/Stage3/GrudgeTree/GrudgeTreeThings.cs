namespace Mournvale.Content;

/// <summary>
/// What Duzovado sends after Pell: columns of jites standing on each other's shoulders, which rise out of the ground
/// and sink back into it, and his seeds, which fall from his bough; and the mementos left lying under him.
/// </summary>
public static class GrudgeTreeThings
{
    /// <summary>Units from a column's top down to the bottom of what kills; it goes deeper than any column rises.</summary>
    public const float ColumnDepth = 10.6f;

    /// <summary>Units across a column that kill: a hero who stands on the middle of the next is spared.</summary>
    public const float ColumnWidth = 1.3f;

    /// <summary>Units below its top at which a column that is down stops killing, so that he can walk over it.</summary>
    private const float ColumnTopInset = 0.25f;

    private const int JitesInAColumn = 8;
    private const float JiteScale = 0.85f;
    private const float JitePitch = 1.28f; // units from the middle of one jite to the next in a column
    private const float TopJiteBelow = 1.05f; // units from a column's top to the middle of its top jite
    private const float SeedScale = 1.2f;
    private const float SeedRadius = 0.55f; // units

    public static readonly SpriteSheet Art = Assets.Sheet("Stage3/GrudgeTree/tree.svg");
    private static readonly SpriteSheet Sheet = Assets.Sheet("Stage3/GrudgeTree/things.svg");

    public static readonly ObstacleEntry GangingUp = new("ganging_up", Sheet["ganging-up"]);

    /// <summary>His seeds, drawn with the stage's catalogue.</summary>
    public static readonly ObstacleEntry OldGrudge = new("old-grudge", Assets.Sheet("Stage3/catalogue.svg")["old-grudge"]);

    public static readonly MementoEntry Conker = new("borrowed-conker", Sheet["conker"]);
    public static readonly MementoEntry SwingIou = new("swing-iou", Sheet["iou"]);

    /// <summary>The three colourings of jites, which take turns down a column.</summary>
    internal static readonly string[] Kinds = ["a", "b", "c"];

    /// <summary>A column of jites, its top at the ground when it is down: the scene gives it its place.</summary>
    public static DuzovadoRudiAttack Column(SceneObject parent, float x, float ground)
    {
        var column = parent.AddChild(GangingUp.Id, x, ground).OnLayer(SortLayer.Play);
        var rudi = column.AddChild("rudi");
        var deadly = rudi.AddChild("Deadly part");
        deadly.Add(new Collider(Collider.Box(new Rect(-ColumnWidth / 2, -ColumnDepth, ColumnWidth / 2, -ColumnTopInset)))
        {
            IsTrigger = true,
            Layer = PhysicsLayer.Enemies,
        });
        var looks = new List<SceneObject>();
        for (int look = 0; look < Kinds.Length; look++)
        {
            var stack = deadly.AddChild($"Look {look}");
            for (int i = 0; i < JitesInAColumn; i++)
            {
                string kind = Kinds[(look + i) % Kinds.Length];
                var sprite = Art[i == 0 ? $"jite-top-{kind}" : $"jite-{kind}"];
                stack.AddSprite(sprite, 0, -TopJiteBelow - i * JitePitch, order: -i).Scaled(JiteScale);
            }
            looks.Add(stack);
        }
        var deadlyPart = deadly.Add(new ObstacleObject());
        column.Add(new Obstacle { obstacleData = GangingUp.Record, obstacleObject = deadlyPart });
        return column.Add(new DuzovadoRudiAttack { rudi = rudi, rudiChars = looks });
    }

    /// <summary>A seed of his, which kills on touch and sinks into the ground at the end of its fall.</summary>
    public static readonly Template Seed = new(OldGrudge.Id, seed =>
    {
        seed.Layer = SortLayer.Play;
        seed.AddSprite(OldGrudge.Picture).Scaled(SeedScale).Spins(40);
        seed.Add(new Collider(Collider.Circle(SeedRadius)) { IsTrigger = true, Layer = PhysicsLayer.Enemies });
        seed.Add(new ObstacleObject());
        seed.Add(new Obstacle { obstacleData = OldGrudge.Record });
    });
}
