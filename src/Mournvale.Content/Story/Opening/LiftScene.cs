/*
 * Stages a ride in two states, Descent and Arrival, run by one animator on the Lift object. That
 * animator, called ride here, moves the cabin, doors, Grim, puff and passenger by their object
 * names, so renaming one of them breaks its track. The shaft and Pell have animators of their own,
 * which watch the ride to keep in step. SceneLift is given the ride together with the cut-scene,
 * fader, song and sounds.
 */
namespace Mournvale.Content;

/// <summary>The lift down to Mournvale, in which Pell meets his case officer.</summary>
public sealed class LiftScene() : SceneDefinition(SceneNames.CinematicLift)
{
    /// <summary>
    /// The cabin's origin is put at this height, so whatever stands in it is placed at y 0.
    /// </summary>
    private const float Floor = -2.05f;
    private const float CastScale = 1.5f;
    private const float DoorSlide = 1.55f; // units

    private static readonly SpriteSheet Art = Assets.Sheet("Story/Opening/lift.svg");

    private static readonly AnimationClip Descent = new AnimationClip(SceneLift.SecondsUntilGrim)
        .Shown("Grim", (0, false), (SceneLift.SecondsUntilGrim, true));

    /// <summary>
    /// Puff bursts at once and covers Grim, who goes 0.2 seconds later. The cabin then jolts to a
    /// stop, the doors part while it settles, and the passenger walks 3 units from second 1.
    /// </summary>
    private static readonly AnimationClip Arrival = new AnimationClip(2.5f)
        .Shown("Grim", (0, true), (0.2f, false)).Shown("Puff", (0, true))
        .Y("Cabin", (0.4f, 0), (0.6f, -0.16f), (0.8f, 0.06f), (1, 0))
        .X("LeftDoor", (0.6f, 0), (1.4f, -DoorSlide)).X("RightDoor", (0.6f, 0), (1.4f, DoorSlide))
        .X("Passenger", (1, 0), (2.5f, 3));

    public override void Build(SceneObject root)
    {
        var lift = root.AddChild("Lift");
        // Made before the shaft and the cast, because the conditions in their graphs read it.
        var ride = lift.Add(new Animator(new AnimationGraph()
            .State("Descent", Descent).State("Arrival", Arrival)
            .Go("Descent", "Arrival", animator => animator.Is(SceneLift.ExitFlag), blend: 0)));
        AddShaft(lift, ride);
        AddCast(AddCabin(lift), ride);
        root.AddVignette();

        var cutScene = root.AddCutScene("lift");
        cutScene.isIndependent = true;
        var skipHint = root.AddSkipHint();
        skipHint.LocalX = 8; // clear of the cabin's roof
        root.Add(new SceneLift
        {
            liftAnimator = ride,
            cutScene = cutScene,
            controlNoteSkip = skipHint,
            screenFader = root.AddFader(),
            song = Assets.Music("Music/lift.score"),
            sfxAmbienceLift = Assets.Effect("sfx_lift_ride"),
            sfxGrimDisappear = Assets.Effect("sfx_grim_vanish"),
        });
    }

    private static void AddShaft(SceneObject lift, Animator ride)
    {
        const float StoreySeconds = 1.8f;
        float storey = Art["shaft"].Size.Y;
        // The tiling reaches one storey below the stage, so that no gap opens at the bottom when
        // it has risen by a whole storey.
        var shaft = lift.AddTiled(Art["shaft"], Stage.Bounds with { Bottom = Stage.Bounds.Bottom - storey });
        // A rise of one storey looks the same as none, so the loop's jump back is unseen. Still
        // rests at the full storey: from halfway up, the blend carries on upwards to a stop and
        // does not run back.
        shaft.Add(new Animator(new AnimationGraph()
            .State("Passing", new AnimationClip(StoreySeconds, loops: true).Y("", (0, 0), (StoreySeconds, storey))
                .With(Curve.Linear))
            .State("Still", new AnimationClip(1).Y("", (0, storey)))
            .Go("Passing", "Still", _ => ride.Is(SceneLift.ExitFlag), blend: 0.6f)));
    }

    private static SceneObject AddCabin(SceneObject lift)
    {
        // The rattle has an object of its own inside Cabin, so that it and Arrival's jolt do not
        // both set the same height.
        var cabin = lift.AddChild("Cabin", 0, Floor).AddChild("Rattle").Bobs(0.015f, 0.45f);
        cabin.AddSprite(Art["beyond"]);
        cabin.AddSprite(Art["door"], name: "LeftDoor").Scaled(-1, 1);
        cabin.AddSprite(Art["door"], name: "RightDoor");
        cabin.AddSprite(Art["cabin"]);
        cabin.AddSprite(DorureLift.Art["needle"], 0, 4.5f).Scaled(1.4f).Sways(70, 22, 0.25f);
        cabin.AddTyped(lift.World.Texts["Opening/LiftNotice"], -3.85f, 4.05f, 0.3f).Within(1.9f, 1.15f);
        foreach (float side in (float[])[-1, 1])
            cabin.AddGlow(side * 2.32f, 5.2f, 1.5f, Palette.Bone.WithAlpha(0.6f)).Glimmers(0.7f, 1.7f, 0.3f + side / 5);
        return cabin;
    }

    private static void AddCast(SceneObject cabin, Animator ride)
    {
        cabin.AddDorure(4.05f, 0).Scaled(CastScale);
        var reaper = cabin.AddGrimFigure(0.5f, 0).Scaled(CastScale).Hidden();
        cabin.AddGrimPuff(0.5f, 0).Scaled(CastScale).Hidden();
        // The ride moves the Passenger holder while this graph poses Pell inside it. Reaper
        // turning active is what startles him. Leaving waits for 0.4 of the 2.5-second Arrival,
        // which is second 1, when the holder starts to move.
        cabin.AddChild("Passenger", -3.2f).AddPell(0, PellPuppet.SoleDepth * CastScale, new AnimationGraph()
            .State("Alone", PellClips.LookAround).State("Startled", PellClips.Startled)
            .State("Listening", PellClips.Idle).State("Talking", PellClips.Talk).State("Leaving", PellClips.Walk)
            .GoFromAny("Leaving", _ => ride.State == "Arrival" && ride.Progress > 0.4f)
            .Go("Alone", "Startled", _ => reaper.Active).GoAtEnd("Startled", "Listening", blend: 0.3f)
            .Go("Listening", "Talking", _ => Speaker.Pell.IsSpeaking, blend: 0.15f)
            .Go("Talking", "Listening", _ => !Speaker.Pell.IsSpeaking, blend: 0.3f)).Scaled(CastScale);
    }
}
