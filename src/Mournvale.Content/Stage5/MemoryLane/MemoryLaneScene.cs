using static Mournvale.Game.Level5g;

namespace Mournvale.Content;

/// <summary>
/// Level 5g, the last of the Undertow: Pell rows the sea under the caves, and the gates that come at him ask how it
/// really was: three memories of him and Zovada, three questions to each. He answers by the lane that he takes, in
/// slow motion; the memory lights up behind the gate, and one answer wrong sends him round that memory again. No
/// hazard is here, and nothing kills.
/// </summary>
public sealed class MemoryLaneScene() : LevelScene(MemoryLaneCatalogue.Level, UndertowTheme.Caves)
{
    private const float Zoom = 10.8f; // half the view's height: both lanes, the boat and the gate's way in

    protected override Level Compose(LevelBuilder level)
    {
        level.Manager.PlayerPrefab = MemoryLaneBoat.InABoat;
        level.HasJumpButton = false;
        var camera = GameCamera(level);
        var view = MemoryLaneScenery.View;
        level.Bounds(view.Left, view.Bottom, view.Right, view.Top);
        level.Start(HeroX, ground: -LevelBuilder.HeroLift);
        level.Ambience("amb_caves", 0.6f, "sfx_cave_drop");
        level.ScriptedExit(SceneNames.Ending);

        MemoryLaneScenery.Dress(level);
        var gate = MemoryLaneScenery.Gate(level, MemoryLaneGates.Questions);
        DownTheWrongLane(level.Memento(MemoryLaneThings.MusicBoxKey, (0, 0)).Owner, gate, memory: 0, gateOfMemory: 1);
        DownTheWrongLane(level.Memento(MemoryLaneThings.TornJite, (0, 0)).Owner, gate, memory: 1, gateOfMemory: 2);

        var readout = level.Root.AddTyped("", view.Left + 1, view.Top - 1, 0.4f).In(Palette.Bone);
        readout.Owner.OnLayer(SortLayer.Speech).Hidden();
        var game = new Level5g
        {
            block = MemoryLaneScenery.Cover(level),
            background = MemoryLaneScenery.Sea(level),
            gate = gate,
            textDebug = readout,
            gameCamera = camera,
            memories = MemoryLaneScenery.Photographs(level, MemoryLaneGates.Questions),
            musicOnces = [.. Enumerable.Range(1, MemoryCount).Select(m => Assets.Music($"Music/memory-{m}-once.score"))],
            musics = [.. Enumerable.Range(1, MemoryCount).Select(m => Assets.Music($"Music/memory-{m}.score"))],
            sfxHold = Assets.Effect("sfx_memory_lane_gate_nears"),
            sfxEnterCave = Assets.Effect("sfx_memory_lane_gate_passes"),
        };
        MemoryLaneScenery.LaneLights(level, game);
        level.Root.AddAt(0, 0, new HeroMood { game = game });
        return game;
    }

    /// <summary>
    /// Puts the level's camera in the form by which a mini-game knows its own, standing still on the lanes at a wide
    /// view, and without the framing that follows a jump.
    /// </summary>
    private static KovMiniGameCameraController GameCamera(LevelBuilder level)
    {
        var usual = level.Camera;
        var holder = usual.Owner;
        holder.Remove(usual);
        if (holder.Get<JumpFraming>() is { } framing)
            holder.Remove(framing);
        var camera = holder.Add(new KovMiniGameCameraController
        {
            Background = usual.Background,
            CameraOffset = Vector2.Zero,
            HorizontalLookDistance = 0,
            ResetSpeed = usual.ResetSpeed,
        });
        camera.cameraZoom = Zoom;
        camera.CutToZoom(Zoom);
        return camera;
    }

    /// <summary>A keepsake floats in the arch of the wrong lane of one gate, to be had at the price of that memory.</summary>
    private static void DownTheWrongLane(SceneObject keepsake, SeaGate gate, int memory, int gateOfMemory)
    {
        int index = gateOfMemory + GatesPerMemory * memory;
        var look = gate.gates[index];
        keepsake.SetParent(look);
        keepsake.LocalPosition = new(-0.6f, -DefaultKeys[index] * LaneHeight);
    }
}
