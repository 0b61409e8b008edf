namespace Mournvale.Game;

// The fight: four waves, in each of which Voderudur rains fire on some bridges and Daziravuz bombs others away.
public sealed partial class Level2d
{
    private const int PooledProjectiles = 18;
    private const int Waves = 4;
    private const float DropHeight = 13; // world y from which projectiles fall
    private const float DropScatter = 0.3f; // units up or down

    /// <summary>Nominal seconds that a projectile takes from the top of the view to what it lands on.</summary>
    private const float ProjectileDuration = 0.4f;

    private const float PuffHeight = 24.91f; // world y to which a launch puff flies
    private const float PuffRiseSeconds = 0.3f, PuffGrowSeconds = 0.1f, PuffFirstScale = 0.4f;
    private const float FireAboveBridge = 1, BombAboveBridge = 0.54f; // units to where they burst
    private const float FlightScatter = 0.05f; // seconds more or less than the nominal flight
    private const float SpitShake = 0.05f, SpitShakeSeconds = 0.4f;
    private const float LandingShake = 0.1f, LandingShakeSeconds = 0.5f;

    /// <summary>Where four fires fall in every wave, whatever the bridges: on the ledges at either end.</summary>
    private static readonly Vector2[] EdgeFires = [new(-2.5f, DropHeight), new(21.5f, DropHeight),
        new(-4, DropHeight), new(23, DropHeight)];

    /// <summary>The bridge that each step of a wave aims at, or -1 for none.</summary>
    private static readonly int[,] StoryFires =
    {
        { 1, 2, 4, 6, 7, 10, 12, -1 },
        { 0, 1, 3, 5, 7, 9, 13, -1 },
        { -1, 3, -1, 5, -1, -1, -1, -1 },
        { 4, 5, -1, -1, -1, -1, -1, -1 },
    };

    private static readonly int[,] GoldfishFires =
    {
        { 1, -1, 4, -1, 7, 10, -1, -1 },
        { 0, 1, 3, 5, 7, -1, 13, -1 },
        { -1, 3, -1, -1, -1, -1, -1, -1 },
        { 4, 5, -1, -1, -1, -1, -1, -1 },
    };

    private static readonly int[,] Bombs =
    {
        { 2, 6, 8, 11, -1, -1, -1, -1 },
        { 4, 7, 10, 12, 13, -1, -1, -1 },
        { 0, 1, 9, -1, -1, -1, -1, -1 },
        { 3, -1, -1, -1, -1, -1, -1, -1 },
    };

    private static readonly Vector2 OutOfSight = new(-100, -100);

    public required Template firePrefab, bombPrefab;
    public required Template fireHitPrefab, bombHitPrefab, fireLaunchPrefab, bombLaunchPrefab;

    /// <summary>The breaks of bridges with even and with odd indices, which are of darker and lighter stone.</summary>
    public required Template bridgeDarkHitPrefab, bridgeLightHitPrefab;

    /// <summary>
    /// What shows on a spot from the moment that a snake winds up to spit at it until the projectile lands there.
    /// </summary>
    public required Template fireTargetPrefab, bombTargetPrefab;

    public required SceneObject projectilesContainer;
    public required SoundClip voVoderudurAfterShoot, voDaziravuzAfterShoot, sfxVoderudurShoot, sfxDaziravuzShoot;

    private readonly List<SceneObject> firesPool = [], bombsPool = [];
    private readonly List<SceneObject> fires = [], bombs = [], targets = [];
    private SceneObject? launcher;

    public void DoSnakeGame()
    {
        player.isIdleTimeoutEnabled = false;
        Run(DoSnakeGameCo());
    }

    public void CreateExplosionFire(SceneObject fire)
    {
        TakeAt(fireHitPrefab, fire.Position);
        HideProjectile(fire);
    }

    public void CreateExplosionBomb(SceneObject bomb)
    {
        TakeAt(bombHitPrefab, bomb.Position);
        HideProjectile(bomb);
    }

    public void CreateBrigdeHit(SceneObject bridge, int index) =>
        TakeAt(index % 2 == 1 ? bridgeLightHitPrefab : bridgeDarkHitPrefab, bridge.Position);

    public static void HideProjectile(SceneObject projectile)
    {
        projectile.StopTweens();
        projectile.Teleport(OutOfSight);
    }

    private void CreateProjectiles()
    {
        for (int i = 0; i < PooledProjectiles; i++)
        {
            firesPool.Add(TakeAt(firePrefab, OutOfSight));
            bombsPool.Add(TakeAt(bombPrefab, OutOfSight));
        }
    }

    /// <summary>Puts away whatever of the fight is still in the air.</summary>
    private void HideProjectiles()
    {
        fires.ForEach(HideProjectile);
        fires.Clear();
        bombs.ForEach(HideProjectile);
        bombs.Clear();
        targets.ForEach(Pool.Return);
        targets.Clear();
        if (launcher is not null)
            Pool.Return(launcher);
        launcher = null;
    }

    private IEnumerator<Wait> DoSnakeGameCo()
    {
        var firePatterns = Globals.isGoldfishModeRun ? GoldfishFires : StoryFires;
        var voderudurProjectile = voderudur.Owner.FindChild("projectile")!;
        var daziravuzProjectile = daziravuz.Owner.FindChild("projectile")!;
        yield return Wait.Seconds(1);

        for (int gameLoopIndex = 0; gameLoopIndex < Waves; gameLoopIndex++)
        {
            if (gameLoopIndex > 0)
                yield return Wait.Seconds(1);
            float strengthLeft = (Waves - 1 - gameLoopIndex) / (float)Waves;

            Aim(firePatterns, gameLoopIndex, fireTargetPrefab, withEdges: true);
            yield return Wait.For(SpitCo(voderudur, sfxVoderudurShoot, fireLaunchPrefab, voderudurProjectile));
            BossBar.SetValue(strengthLeft, true);
            yield return Wait.Seconds(0.81f);

            Pool.Return(launcher!);
            launcher = null;
            DropFires(firePatterns, gameLoopIndex);
            yield return Wait.Seconds(ProjectileDuration + 0.05f);

            camera.Shake(LandingShake, LandingShakeSeconds);
            fires.Clear();
            yield return Wait.Seconds(0.1f);

            Effects.Play(voVoderudurAfterShoot);
            yield return Wait.Seconds(0.9f);

            Aim(Bombs, gameLoopIndex, bombTargetPrefab, withEdges: false);
            yield return Wait.For(SpitCo(daziravuz, sfxDaziravuzShoot, bombLaunchPrefab, daziravuzProjectile));
            BossBar.SetValue2(strengthLeft, true);
            yield return Wait.Seconds(0.81f);

            Pool.Return(launcher!);
            launcher = null;
            DropBombs(gameLoopIndex);
            yield return Wait.Seconds(ProjectileDuration + 0.05f);

            camera.Shake(LandingShake, LandingShakeSeconds);
            BreakBombedBridges(gameLoopIndex);
            yield return Wait.Seconds(0.1f);

            Effects.Play(voDaziravuzAfterShoot);
            yield return Wait.Seconds(0.9f);
        }
        Run(DoSnakeGameEndCo());
    }

    /// <summary>A snake winds up, and then a puff flies out of its mouth and off the top of the view.</summary>
    private IEnumerator<Wait> SpitCo(Animator snake, SoundClip sound, Template puff, SceneObject mouth)
    {
        snake.Set("doSpit", true);
        PlayLevelSFX(sound);
        yield return Wait.Seconds(1.1f);

        snake.Set("doSpit", false);
        launcher = TakeAt(puff, mouth.Position);
        camera.Shake(SpitShake, SpitShakeSeconds);
        launcher.ScaleTo(PuffFirstScale, new Timing(PuffGrowSeconds, Ease.Linear) { IsFrom = true });
        launcher.GlideToY(PuffHeight, new Timing(PuffRiseSeconds, Ease.Linear));
    }

    /// <summary>Marks where a volley will land, on the bridges that still stand.</summary>
    private void Aim(int[,] patterns, int wave, Template mark, bool withEdges)
    {
        foreach (int b in StepsOf(patterns, wave))
        {
            if (b >= 0 && bridges[b].Active)
                targets.Add(TakeAt(mark, bridges[b].Position));
        }
        if (!withEdges)
            return;
        foreach (var edge in EdgeFires)
            targets.Add(TakeAt(mark, new(edge.X, _initialBridgePositionY)));
    }

    private void DropFires(int[,] firePatterns, int wave)
    {
        targets.Clear();
        fires.Clear();
        int n = 0;
        foreach (int b in StepsOf(firePatterns, wave))
        {
            if (b >= 0 && bridges[b].Active)
                fires.Add(Drop(firesPool[n++], bridges[b].Position.X));
        }
        foreach (var edge in EdgeFires)
            fires.Add(Place(firesPool[n++], edge));
        foreach (var fire in fires)
            Fall(fire, _initialBridgePositionY + FireAboveBridge, () => CreateExplosionFire(fire));
    }

    private void DropBombs(int wave)
    {
        targets.Clear();
        bombs.Clear();
        int n = 0;
        foreach (int b in StepsOf(Bombs, wave))
        {
            if (b >= 0 && bridges[b].Active)
                bombs.Add(Drop(bombsPool[n++], bridges[b].Position.X));
        }
        foreach (var bomb in bombs)
            Fall(bomb, _initialBridgePositionY + BombAboveBridge, () => CreateExplosionBomb(bomb));
    }

    private void BreakBombedBridges(int wave)
    {
        foreach (int b in StepsOf(Bombs, wave))
        {
            if (b < 0)
                continue;
            if (bridges[b].Active)
                CreateBrigdeHit(bridges[b], b);
            bridges[b].Active = false;
        }
    }

    private SceneObject Drop(SceneObject projectile, float x) =>
        Place(projectile, new(x, DropHeight + Chance.Between(-DropScatter, DropScatter)));

    private static SceneObject Place(SceneObject projectile, Vector2 at)
    {
        projectile.Teleport(at);
        return projectile;
    }

    private void Fall(SceneObject projectile, float y, Action landed)
    {
        float seconds = ProjectileDuration + Chance.Between(-FlightScatter, FlightScatter);
        projectile.GlideToY(y, new Timing(seconds, Ease.Linear) { Then = landed });
    }

    private SceneObject TakeAt(Template template, Vector2 position)
    {
        var copy = Pool.Take(template, parent: projectilesContainer);
        copy.Teleport(position);
        return copy;
    }

    private static IEnumerable<int> StepsOf(int[,] patterns, int wave) =>
        Enumerable.Range(0, patterns.GetLength(1)).Select(step => patterns[wave, step]);
}
