namespace Mournvale.Tests;

/// <summary>Plays small levels that a test writes in the game's own words.</summary>
public static class LevelRig
{
    /// <summary>The right end of the fixture's floor, which begins at -10 and has the start at 0.</summary>
    public const float FloorEnd = 120;

    extension(Rig rig)
    {
        public KovLevelManager Manager => rig.World.Published<KovLevelManager>()!;
        public PellCharacter Hero => rig.Manager.player;

        /// <summary>Opens a long flat level with whatever the test adds to it, and lets the hero land.</summary>
        public Rig OpenLevel(Action<LevelBuilder>? compose = null, Level? script = null, LevelData? record = null) =>
            rig.OpenBareLevel(level =>
            {
                level.Bounds(-10, -6, FloorEnd, 30);
                level.Floor(-10, FloorEnd);
                level.Start(0);
                compose?.Invoke(level);
                return script ?? new Level();
            }, record);

        /// <summary>Opens a level whose ground, bounds and start are the test's own.</summary>
        public Rig OpenBareLevel(Func<LevelBuilder, Level> compose, LevelData? record = null) => rig.Open(root =>
        {
            var level = new LevelBuilder(root, Stage1Theme.Hall);
            level.Finish(compose(level), record ?? KovDataManager.Instance.GetLevel("1a"));
        }).Frames(3);

        /// <summary>Walks until the hero has reached an x, or died on the way.</summary>
        public Rig WalkTo(float x)
        {
            bool goesRight = x > rig.Hero.Position.X;
            rig.Until(() => rig.Hero.isKilled || rig.Hero.Position.X > x == goesRight,
                goesRight ? Button.Right : Button.Left);
            return rig.Frames(1);
        }

        /// <summary>
        /// Has the level's first obstacle kill the hero, wherever he is; in a level without one, a nameless hazard that
        /// no journal counts.
        /// </summary>
        public void KillHero() => rig.Hero.TakeDamage(
            rig.World.FindAll<Obstacle>(activeOnly: false).FirstOrDefault() ?? new Obstacle { isObstacleStatCounted = false });

        /// <summary>Presses on at the death card until the hero is back.</summary>
        public Rig Respawn()
        {
            rig.Until(() => !rig.Tap(Button.OK).Hero.isKilled);
            return rig;
        }
    }
}
