/*
 * Hangs the post office clock over the street and times its fall to a hero who walks at a steady
 * pace. Hang places the hazard, sets the x that triggers it and adds a remark there, then gives
 * the picture an animator that follows the obstacle's isTriggered. Bolts and pigeons are shown
 * from the launch, and a hidden aftermath is built beforehand for the hit. TellSeconds ties the
 * warning, the lurching and the trigger together.
 */
namespace Mournvale.Content;

/// <summary>
/// The clock that ends the prologue. It is the opening slide show's, and sheds the same bolts and pigeons.
/// </summary>
internal static class PostOfficeClock
{
    private const float Scale = 0.48f;
    private const float TellSeconds = 1.7f;

    private static readonly SpriteSheet Art = Assets.Sheet("Prologue/post-office.svg");

    /// <summary>
    /// Art must stay above this field, since static fields are set in the order written. The hit
    /// circle is in the picture's own units: at the scale that Hang applies, 2.75 becomes 1.32.
    /// </summary>
    public static readonly Hazard Hazard = new(new ObstacleEntry("post_office_clock", Art["clock-portrait"]))
    {
        Picture = OpeningSlides.StreetArt["clock"],
        Details = AddFace,
        HitShape = Collider.Circle(2.75f),
        WarningSound = "sfx_clock_works_loose",
        StartSound = "sfx_clock_falls",
        EndSound = "sfx_clock_lands",
        Weight = 0.14f,
    };

    /// <summary>
    /// It slips twice, swinging back a little after each slip, and the last key falls at the end of
    /// the warning.
    /// </summary>
    private static readonly AnimationClip Lurch = new AnimationClip(TellSeconds)
        .Angle("", (0.5f, 0), (0.62f, -13), (0.85f, -6), (1.1f, -9), (1.22f, -28), (1.45f, -17), (TellSeconds, -24));

    private static readonly AnimationClip LetterSettles = new AnimationClip(1.6f)
        .X("letter", (0, 0.6f), (0.3f, 2.4f), (0.7f, 1.7f), (1.1f, 2.8f), (1.6f, 2.3f))
        .Y("letter", (0, 0.8f), (0.25f, 3), (1.6f, 0.03f))
        .Angle("letter", (0, -200), (0.3f, 30), (0.7f, -30), (1.1f, 25), (1.6f, 0));

    /// <summary>Hangs the clock so that it comes down just as a hero who walks on arrives beneath it.</summary>
    public static void Hang(LevelBuilder level, float x, float y, float walkingSpeed)
    {
        // For a clock at 70 and a speed of 3.5 the trigger is at 63. The warning lasts while he
        // walks 5.95 units, and the other 0.3 seconds, for the fall, cover the last 1.05. A hero
        // at any other speed would be early or late.
        float trigger = x - walkingSpeed * (TellSeconds + 0.3f);
        var clock = level.Place(Hazard, (x, y)).Scaled(Scale).Hounds(AddAftermath(level)).Warns(TellSeconds)
            .WhenHeroReaches(trigger);
        level.Remark(trigger, CharacterDialogue.MARK_EXCLAMATION);

        // The way back to Fixed sets the clock straight once the obstacle is no longer triggered,
        // ready to lurch again.
        clock.Picture.Add(new Animator(new AnimationGraph()
            .State("Fixed", new AnimationClip(1).Angle("", (0, 0)))
            .State("Loose", Lurch)
            .Go("Fixed", "Loose", _ => clock.Obstacle.isTriggered)
            .Go("Loose", "Fixed", _ => !clock.Obstacle.isTriggered)));
        level.Show(AddOmens(level.Root.AddChild("Omens", x, y), drop: y), from: Once.Launched(clock));

        // His boots under the rim stand in for the body.
        level.Manager.deadBodyPrefab = null;
    }

    // The face lies above any stain, which would otherwise paint the bare dial over it.
    private static void AddFace(SceneObject dial)
    {
        var face = dial.AddChild("Face");
        face.GroupOrder = 50;
        OpeningSlides.AddClockFace(face);
    }

    private static SceneObject AddOmens(SceneObject omens, float drop)
    {
        // One clip moves all four pieces, finding each by name, so the names in the clip must
        // match those given to the pieces.
        var clip = new AnimationClip(4);
        foreach (var (name, side, snap) in new[] { ("First", 1, 0.5f), ("Second", -1, 1.1f) })
        {
            omens.AddSprite(OpeningSlides.StreetArt["bolt"], side * 1.1f, 1.1f, order: -1, name: $"{name} bolt")
                .Scaled(0.6f);
            // Keys are offsets from where a bolt starts, 1.1 above the clock's centre. With a drop
            // of 6.15 the kerb is at -7.15, which brings the bolt to rest 0.1 above the street.
            float kerb = 0.1f - drop - 1.1f;
            clip.Shown($"{name} bolt", (0, false), (snap, true))
                .X($"{name} bolt", (snap, 0), (snap + 1.3f, side * 2.2f))
                .Y($"{name} bolt", (snap, 0), (snap + 0.15f, 0.3f), (snap + 0.9f, kerb), (snap + 1.1f, kerb + 0.4f),
                    (snap + 1.3f, kerb))
                .Angle($"{name} bolt", (snap, 0), (snap + 1.3f, -450));

            // A negative side mirrors the second pigeon, so that each faces the way it flies.
            OpeningSlides.AddPigeon(omens.AddChild($"{name} pigeon", side * 1.2f, 0.6f).Scaled(side * 0.55f, 0.55f));
            clip.X($"{name} pigeon", (0, 0), (4, side * 22)).Y($"{name} pigeon", (0, 0), (1, 0.6f), (4, 6));
        }
        omens.Add(new Animator(clip));
        return omens;
    }

    private static SceneObject AddAftermath(LevelBuilder level)
    {
        // Built hidden, since it belongs to the moment after the hit. The order of -1 keeps the
        // flattened hero and the cracks beneath the letter, which LetterSettles tosses up and lays
        // flat.
        var aftermath = level.Root.AddChild("Aftermath").OnLayer(SortLayer.Hero).Hidden();
        aftermath.AddSprite(Art["flattened"], order: -1);
        aftermath.AddSprite(Art["cracks"], 0, 1.32f, order: -1);
        aftermath.AddSprite(PellPuppet.Art["letter"]).Scaled(1.6f);
        aftermath.Add(new Animator(LetterSettles));
        return aftermath;
    }
}
