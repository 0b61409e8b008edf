using static Mournvale.Game.Level5g;

namespace Mournvale.Tests;

/// <summary>
/// What is particular to Memory Lane: nine gates answered by lane with either hand, memories weighed three at a time,
/// the goldfish run's restart at the memory reached, and memories that outlast their gate.
/// </summary>
[Trait("Speed", "Slow")]
public sealed class MemoryLaneTests
{
    private const string Scene = "SceneLevel5g";
    private const float Waiting = 47; // the gate's x between gates

    private static Route Deathless => Route.Load(RoutePlaying.PathOf($"{Scene}.route"));

    private static LevelData Record => KovDataManager.Instance.GetLevel("5g")!;

    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Gamepad)]
    public void ItIsWonWithEitherHandAlone(InputDevice device)
    {
        using var rig = Rig.Game().Open(Scene);
        var game = rig.Find<Level5g>();
        bool byPad = device == InputDevice.Gamepad;
        if (byPad)
        {
            // A lean too gentle to mean anything picks nothing, however long it is held in the slow motion.
            rig.World.Input.GamepadNames = ["Pad"];
            rig.Until(() => game.gameState == GameState.Choice);
            rig.World.Input.Stick = new(0, 0.08f);
            rig.Play(3);
            Assert.Equal((GameState.Choice, 0), (game.gameState, game.answers[0]));
            Assert.InRange(rig.World.Clock.Scale, 0.09f, 0.1f);
        }

        foreach (int lane in DefaultKeys)
            Answer(rig, game, lane, byPad);
        rig.Until(() => rig.World.Scenes.CurrentName != Scene);
        Assert.True(Record.isBeaten);
    }

    [Fact]
    public void AWrongPickShowsTheRestOfItsMemoryAndThenTheWholeMemoryAgain()
    {
        using var rig = Rig.Game().Open(Scene);
        var game = rig.Find<Level5g>();
        var music = BGMusicManager.Instance;

        Answer(rig, game, -1, byPad: false, until: () => game.memories[0].animator.State != "Flash");
        Assert.Equal("Wrong", game.memories[0].animator.State);
        rig.Until(() => game.gameState == GameState.Idle);
        Assert.Equal((0, 1), (game.memoryIndex, game.gateIndex));

        Answer(rig, game, 1, byPad: false, until: () => game.memories[1].animator.State != "Flash");
        Assert.Equal("Right", game.memories[1].animator.State);
        rig.Until(() => game.gameState == GameState.Idle);
        Answer(rig, game, -1, byPad: false);
        Assert.Equal((0, 0, GameState.Idle), (game.memoryIndex, game.gateIndex, game.gameState));
        Assert.Equal([-1, 1, -1], game.answers.Take(3));
        Assert.Equal("Music/memory-1.score", music.latestAudioClip?.Name);

        // Passing a gate without a pick keeps the wrong one of the time before, so the memory comes round once more.
        Answer(rig, game, 0, byPad: false);
        Answer(rig, game, 1, byPad: false);
        Answer(rig, game, -1, byPad: false);
        Assert.Equal((0, 0), (game.memoryIndex, game.gateIndex));

        Answer(rig, game, 1, byPad: false);
        Answer(rig, game, 1, byPad: false);
        Answer(rig, game, -1, byPad: false);
        Assert.Equal((1, 0), (game.memoryIndex, game.gateIndex));
        Assert.Equal("Music/memory-2-once.score", music.latestAudioClip?.Name);
    }

    [Theory]
    [InlineData(RunMode.Story, 0)]
    [InlineData(RunMode.Goldfish, 2)]
    public void ADeathStartsAgainAtTheFirstMemoryOrInAGoldfishRunAtTheOneReached(RunMode mode, int memory)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        var game = rig.Find<Level5g>();

        // Killed while the first picture of the middle memory shows, and then at the last memory's second gate.
        PlayTo(rig, game, 1, 0);
        rig.Until(() => game.gameState == GameState.Memorize, DefaultKeys[3] > 0 ? Button.Up : Button.Down);
        rig.KillHero();
        rig.Respawn();
        Assert.Equal(Math.Min(memory, 1), game.memoryIndex);
        Assert.All(game.memories, figure => Assert.False(figure.Owner.Active));

        PlayTo(rig, game, 2, 1);
        rig.KillHero();
        rig.Until(() => game.isPlayerKilled);
        Assert.Equal((-1, -1), (game.memoryIndex, game.gateIndex));
        rig.Respawn();

        Assert.Equal((memory, 0, GameState.Idle), (game.memoryIndex, game.gateIndex, game.gameState));
        Assert.All(game.answers, answer => Assert.Equal(0, answer));
        Assert.Equal((Waiting, 1f), (game.gate.Owner.X, rig.World.Clock.Scale));
        rig.Play(1);
        Assert.Equal(new Vector2(HeroX, 0), rig.Hero.Position);
    }

    [Fact]
    public void EveryMemoryOutlastsItsGateSoThatTheNextGateWaitsWhereItShould()
    {
        using var rig = Rig.Game().Open(Scene);
        var game = rig.Find<Level5g>();
        float gateGoesOutOfSight = (MemorizeAt - GoneAt) / game.gateSpeed;
        Assert.Equal(9, game.memories.Count);
        Assert.All(game.memories, memory =>
        {
            Assert.InRange(memory.durationFlash + memory.durationFlashCorrect, 4, 60);
            Assert.InRange(memory.durationFlash + memory.durationFlashIncorrect, 4, 60);
            Assert.True(memory.durationFlash + Math.Min(memory.durationFlashCorrect, memory.durationFlashIncorrect)
                > gateGoesOutOfSight);
        });

        // Right and wrong both: the route's first memory, after one wrong answer to each of its gates.
        var strays = new List<string>();
        bool Watch()
        {
            if (game.gameState == GameState.Idle && game.gate.Owner.X != Waiting)
                strays.Add($"gate {game.memoryIndex}-{game.gateIndex} at {game.gate.Owner.X}");
            return false;
        }
        foreach (int lane in new[] { -1, -1, 1 })
            Answer(rig, game, lane, byPad: false, watch: Watch);
        rig.Follow(Deathless, until: () => Watch() || Record.isBeaten);
        Assert.Empty(strays);
    }

    /// <summary>Holds a lane, by key or by stick, until the gate is through, and waits for it to come round again.</summary>
    private static void Answer(Rig rig, Level5g game, int lane, bool byPad, Func<bool>? until = null,
        Func<bool>? watch = null)
    {
        var gate = game.gate.Owner;
        Button[] held = byPad || lane == 0 ? [] : [lane > 0 ? Button.Up : Button.Down];
        rig.World.Input.Stick = byPad ? new(0, lane) : Vector2.Zero;
        rig.Until(() => (watch?.Invoke() ?? false) || gate.X < 20, held);
        rig.World.Input.Stick = Vector2.Zero;
        rig.Until(() => (watch?.Invoke() ?? false) || (until?.Invoke() ?? IsAtNextGate()));

        bool IsAtNextGate() => gate.X > 40 && game.gameState == GameState.Idle || Record.isBeaten;
    }

    /// <summary>Answers every gate right until that one of that memory waits.</summary>
    private static void PlayTo(Rig rig, Level5g game, int memory, int gateOfMemory)
    {
        while ((game.memoryIndex, game.gateIndex) != (memory, gateOfMemory))
            Answer(rig, game, DefaultKeys[game.gateIndex + GatesPerMemory * game.memoryIndex], byPad: false);
    }
}
