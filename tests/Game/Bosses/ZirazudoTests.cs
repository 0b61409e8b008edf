/*
 * Tests a boss who charges along paths of nodes, cracks the walls he hits and turns four cannons.
 * The constructor builds a level with two wall pieces, the boss and three paths; Arena is the
 * level itself and counts the messages that a path sends. A test usually starts a charge with Move
 * and lets Charged run the rig until the boss is idle again. State carries over from charge to
 * charge, so the order of the moves decides how far each wall is cracked.
 */
using static Mournvale.Game.BossZirazudo;

namespace Mournvale.Tests;

public sealed class ZirazudoTests : IDisposable
{
    private const string Charge = "sfx_clock_sweep", Turn = "sfx_platform_stop", Crash = "sfx_spikes_spring";
    private const string Thud = "sfx_checkpoint";

    /// <summary>
    /// Three looks for each of the two types of wall, picked by type * 3 + state: a wall of type 1
    /// that was hit once shows Looks[4].
    /// </summary>
    private static readonly List<Sprite> Looks = [.. Assets.Sheet("Stage1/Shaft/things.svg").Sprites.Take(6)];

    private readonly Rig rig;
    private readonly Arena arena = new();

    public ZirazudoTests() => rig = Rig.Game().OpenLevel(level =>
    {
        var walls = level.Root.AddChild("Walls", 5, 0).Add(new BossZirazudoBorders { sfxDestroyed = Sound(Crash) });
        // The pieces are never handed to the walls component, yet Early and Late read its list by
        // index, so they must be made in this order.
        var (early, late) = (Piece(walls.Owner, 0, type: 0, rubble: true), Piece(walls.Owner, 10, type: 1, rubble: false));

        var boss = level.Root.AddChild("Zirazudo", 0, 5);
        var body = boss.AddChild("Body");
        var cannons = Enumerable.Range(0, 4).Select(i => body.AddChild($"Cannon {i}")).ToList();
        // The fourth cannon gets no animator, so the lists of animators have to cope with a gap,
        // and Turret turns the cannon itself.
        foreach (var cannon in cannons.Take(3))
            cannon.AddChild("Barrel").Add(new Animator(AnimationClip.Rest));
        boss.Add(new BossZirazudo
        {
            animator = body.AddChild("Look").Add(new Animator(AnimationClip.Rest)),
            body = body,
            cannons = cannons,
            paths =
            [
                Path(boss, [(0, 5), (10, 5)], [[early]], message: "ZirazudoDamaged"),
                Path(boss, [(10, 5), (0, 5)], [[early]]),
                Path(boss, [(0, 5), (10, 5), (20, 5)], [[early], [late]]),
            ],
            sfxMoves = [Sound(Charge), Sound(Charge), Sound(Charge)],
            sfxCannon = Sound(Turn),
        });
    }, arena);

    private BossZirazudo Boss => rig.Find<BossZirazudo>();
    private BossZirazudoBorders Walls => rig.Find<BossZirazudoBorders>();
    private BossZirazudoBorder Early => Walls.borders[0];
    private BossZirazudoBorder Late => Walls.borders[1];
    /// <summary>
    /// Signed angles from -180 to 180, so 225 degrees reads as -135.
    /// </summary>
    private IEnumerable<float> CannonAngles => Boss.cannons.Select(cannon => Blend.Turn(0, Turret(cannon).Angle));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EachChargeCracksTheWallsInItsWayAndTheLastBreaksThoseThatAreCrackedThrough()
    {
        Walls.Build();
        Boss.Move(0);
        // No frame has run since Move, so the first crack and the message to the level must come
        // within the call itself.
        Assert.Equal((1, Looks[1], 1), (Early.state, Early.spriteRenderer!.Sprite, arena.damage));
        Assert.Equal(State.Moving, Boss.state);
        Assert.Equal(new Vector2(10, 5), Charged().body.Position);

        Boss.Move(1);
        Charged();
        Assert.Equal((2, Looks[2], true), (Early.state, Early.spriteRenderer.Sprite, Early.collider!.Active));

        Boss.SetState(State.Defeated);
        // This is the third hit on the early wall, which breaks it, and the first on the late one,
        // which only cracks.
        Boss.Move(2);
        Charged();
        Assert.Equal((false, false, true), (Early.collider.Active, Early.obstacle!.Active, Early.particlesDestroyed!.Active));
        Assert.Equal((1, Looks[4], true), (Late.state, Late.spriteRenderer!.Sprite, Late.collider!.Active));

        Walls.UnBuild();
        Assert.Equal((false, false), (Late.collider.Active, Early.particlesDestroyed.Active));
        Assert.Single(rig.Sounds, Crash);
        Assert.Equal((3, 3), (rig.Sounds.Count(sound => sound == Charge), rig.Sounds.Count(sound => sound == Thud)));
    }

    [Fact]
    public void TheCannonsTurnAQuarterApartAndSpinFreelyOnceHeIsBeatenUntilHeIsReset()
    {
        // An index of -1 turns all the cannons, each a quarter further than the one before: 45,
        // 135, 225 and 315.
        Boss.SetCannonRotation(45, -1, withSound: true);
        rig.Play(0.3f);
        Assert.Equal([45, 135, -135, -45], CannonAngles, Near);
        Assert.Single(rig.Sounds, Turn);

        // With an index, only that cannon is set, and the angle is taken as it is, without the
        // quarters added.
        Boss.SetCannonRotationWithoutAnimation(10, 3);
        Assert.Equal(10, CannonAngles.Last(), 0.01f);

        Boss.SetState(State.Defeated);
        Boss.Move(2);
        Charged();
        var after = CannonAngles.ToList();
        // Charged has already waited for Idle, so the spin must outlast the Defeated state and go
        // on until Reset.
        rig.Play(0.5f);
        var turns = after.Zip(CannonAngles, Blend.Turn).ToList();
        // Over half a second this allows 50 to 100 degrees a second for the even cannons and twice
        // that for the odd ones. No turn reaches 180, so the signed difference cannot be mistaken
        // for one the other way.
        Assert.All(turns.Where((_, i) => i % 2 == 0), turn => Assert.InRange(turn, 25, 50));
        Assert.All(turns.Where((_, i) => i % 2 == 1), turn => Assert.InRange(turn, 50, 100));

        rig.World.Clock.Scale = 0;
        var paused = CannonAngles.ToList();
        rig.Play(0.5f);
        Assert.Equal(paused, CannonAngles);
        rig.World.Clock.Scale = 1;

        Boss.Reset();
        rig.Play(0.5f);
        Assert.Equal([0, 90, 180, -90], CannonAngles, Near);
        Assert.Equal(new Vector2(0, 5), Boss.body.Position);
    }

    [Fact]
    public void APauseHoldsAChargeWhereItIs()
    {
        Boss.Move(0);
        rig.Play(0.2f);
        float reached = Boss.body.Position.X;
        rig.World.Clock.Scale = 0;
        rig.Play(1);
        Assert.Equal(reached, Boss.body.Position.X);
        rig.World.Clock.Scale = 1;
        Assert.Equal(new Vector2(10, 5), Charged().body.Position);
    }

    [Fact]
    public void ASecondShotBeforeTheFirstHasEndedFiresForItsFullLength()
    {
        Boss.Shoot();
        rig.Frames(4);
        Boss.Shoot();
        rig.Frames(4);
        // Eight frames after the first shot and four after the second. The check below shows that
        // a shot is over within seven frames, so only the second can still be firing.
        Assert.Equal([2, 2, 2], CannonStates());
        rig.Frames(3);
        Assert.Equal([0, 0, 0], CannonStates());
    }

    [Fact]
    public void HeAppearsWithHisCannonsComingOutAfterHisBody()
    {
        Boss.SetState(State.Reveal);
        Assert.All(Boss.cannonAnimators.OfType<Animator>(), cannon => Assert.False(cannon.Owner.Active));
        rig.Until(() => Boss.cannonAnimators[0]!.Owner.Active);
        Assert.Equal([5, 5, 5], CannonStates());
        // State 5 belongs to the cannons coming out; the wait ends when all three are back at 0.
        rig.Until(() => CannonStates().SequenceEqual([0, 0, 0]));
    }

    [Fact]
    public void TheWallsRiseToCloseTheArenaAndAResetHealsThemAndSinksThemOutOfSight()
    {
        // The pieces were placed at 0, so the walls must have sunk themselves when the level
        // opened.
        Assert.All(Walls.borders, border => Assert.InRange(border.Owner.LocalY, -8, -6));
        Walls.Build(1);
        rig.Play(2);
        Assert.All(Walls.borders, border => Assert.Equal(0, border.Owner.LocalY, 0.001f));

        // Cracks the early wall, so that the reset has something to heal.
        Boss.Move(0);
        Walls.Reset();
        Assert.All(Walls.borders, border =>
        {
            Assert.InRange(border.Owner.LocalY, -14, -12);
            Assert.Equal((false, 0, true), (border.Owner.Active, border.state, border.collider!.Active));
        });
        Assert.Equal(Looks[0], Early.spriteRenderer!.Sprite);
    }

    /// <summary>
    /// Compares by the turn between the angles, so 180 and -180 count as equal.
    /// </summary>
    private static bool Near(float expected, float actual) => Math.Abs(Blend.Turn(expected, actual)) < 0.01f;

    private static SceneObject Turret(SceneObject cannon) => cannon.Find<Animator>()?.Owner ?? cannon;

    private static SoundClip Sound(string name) => Assets.Effect(name);

    private static BossZirazudoBorder Piece(SceneObject walls, float x, int type, bool rubble)
    {
        var piece = walls.AddChild("Piece", x, 0);
        return piece.Add(new BossZirazudoBorder
        {
            sprites = Looks,
            type = type,
            collider = piece.AddChild("Collider"),
            obstacle = piece.AddChild("Obstacle"),
            particles = piece.AddChild("Dust"),
            particlesDestroyed = rubble ? piece.AddChild("Rubble") : null,
            spriteRenderer = piece.AddChild("Look").Add(new SpriteView(Looks[type * 3])),
        });
    }

    private static ZirazudoObstaclePath Path(SceneObject boss, (float X, float Y)[] nodes,
        List<List<BossZirazudoBorder>> walls, string? message = null) =>
        boss.AddChild("Path").Add(new ZirazudoObstaclePath
        {
            nodes = [.. nodes.Select(node => boss.Parent!.AddChild("Node", node.X, node.Y))],
            borders = [.. walls.Select(hit => new ZirazudoObstacleBorderDestroyed { borders = hit })],
            CallbackFunctions = [message],
            SFXClips = [Sound(Thud)],
        });

    /// <summary>
    /// OfType drops the cannon without an animator, which leaves three numbers.
    /// </summary>
    private List<float> CannonStates() => [.. Boss.cannonAnimators.OfType<Animator>().Select(a => a.Number("state"))];

    private BossZirazudo Charged()
    {
        rig.Until(() => Boss.state == State.Idle);
        return Boss;
    }

    private sealed class Arena : Level
    {
        public int damage;

        /// <summary>
        /// A path names this method in a string, so renaming it here means changing the constructor
        /// too.
        /// </summary>
        public void ZirazudoDamaged() => damage++;
    }
}
