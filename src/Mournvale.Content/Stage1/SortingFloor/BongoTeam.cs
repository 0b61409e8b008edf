/*
 * Builds one hazard out of four drummers and places it hidden, with a warning to go with it. The
 * hazard's Details callback calls AddDrummer once for each head, so the row is a single object
 * with a single hit box. AddBongoTeam puts it on a floor and returns it for the level to switch on
 * and move.
 */
namespace Mournvale.Content;

/// <summary>Four skeleton clerks who run in line and drum, for morale.</summary>
internal static class BongoTeam
{
    private const float Spacing = 0.66f; // units
    private const float Stride = 0.26f; // seconds
    private const float SignHeight = 2.2f; // units

    private static readonly SpriteSheet Art = Assets.Sheet("Stage1/SortingFloor/bongo-team.svg");
    private static readonly string[] Heads = ["skull-late", "skull-bun", "skull-bowler", "skull-visor"];

    /// <summary>Stands on the middle of its line, facing right. Short enough to be jumped as it overtakes.</summary>
    public static readonly Hazard Hazard = new(new ObstacleEntry("bongo_team", Art["portrait"]))
    {
        Picture = Art["shadow"],
        Details = line =>
        {
            // Taking 1.5 from the places 0 to 3 centres the row on the pivot: -0.99, -0.33, 0.33
            // and 0.99. The phases step by 0.3 of a cycle, so neighbours are out of step.
            foreach (var (place, head) in Heads.Index())
                AddDrummer(line, (place - (Heads.Length - 1) / 2f) * Spacing, Art[head], phase: place * 0.3f);
            var dust = Particles.Dust with { Rate = 26, Area = default, Speed = (1, 2) };
            line.AddAt(-1.4f, 0.15f, new ParticleEmitter(dust));
        },
        HitShape = Collider.Box(new Rect(-0.7f, 0, 0.75f, 0.7f)),
        LoopSound = "sfx_bongo_team",
    };

    /// <summary>Returns the object that the level's script moves, which waits switched off.</summary>
    public static SceneObject AddBongoTeam(this LevelBuilder level, float x, float floor)
    {
        var team = level.Place(Hazard, (x, floor)).Owner.Hidden();
        // Hangs on the root, not on the team, which is switched off while it waits.
        level.Root.AddAt(0, 0, new ApproachWarning
        {
            runner = team,
            sign = level.Root.AddWarningSign(new(x, floor + SignHeight)).Hidden(),
            sound = Assets.Effect("sfx_bongo_whistle"),
        });
        return team;
    }

    private static void AddDrummer(SceneObject line, float x, Sprite head, float phase)
    {
        var drummer = line.AddChild("Drummer", x, 0.46f).Turned(-7).Bobs(0.05f, Stride / 2, phase);
        drummer.GroupOrder = 1;
        // The legs run half a cycle apart, and so do the arms.
        drummer.AddSprite(Art["leg"]).Sways(55, Stride, phase);
        drummer.AddSprite(Art["leg"]).Sways(55, Stride, phase + 0.5f);
        drummer.AddSprite(Art["arm"], 0.1f, 0.36f).Turned(24).Sways(30, Stride, phase + 0.5f);
        drummer.AddSprite(Art["body"]);
        drummer.AddSprite(head, 0.02f, 0.44f).Sways(9, 2 * Stride, phase);
        drummer.AddSprite(Art["arm"], -0.06f, 0.34f).Turned(14).Sways(30, Stride, phase);
    }
}
