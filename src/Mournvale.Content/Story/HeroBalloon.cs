/*
 * Builds the template of a CharacterDialogue: a text balloon and four marks that each show a
 * feeling for a moment. Build hangs them on one anchor and hands them to the component, with the
 * marks hidden at first. A mark runs one clip begun by Pop, which ends by raising the event that
 * AnimationOnce answers.
 */
namespace Mournvale.Content;

/// <summary>The hero's speech balloon and his four expression marks, laid out around the point beside his head.</summary>
public static class HeroBalloon
{
    public static readonly Template<CharacterDialogue> Template = new("CharacterDialogue", Build);

    private static SpriteSheet Art => DialogueCard.Art;

    private static void Build(SceneObject anchor) => anchor.OnLayer(SortLayer.Speech).Add(new CharacterDialogue
    {
        balloon = AddBalloon(anchor.AddChild("Balloon", -0.1f, 0)),
        expressionConfused = AddMark(anchor, "question", -0.25f, 0.2f,
            Pop(1.3f).Angle("Mark", (0, -30), (0.3f, 12), (0.6f, -14), (0.9f, 8), (1.2f, -4))),
        expressionExclamation = AddMark(anchor, "exclamation", -0.4f, 0.25f,
            Pop(1.1f).Y("Mark", (0, -0.2f), (0.12f, 0.22f), (0.26f, 0), (0.36f, 0.06f), (0.46f, 0))),
        expressionSwt = AddMark(anchor, "sweat", -0.02f, -0.1f, Pop(1.2f).Y("Mark", (0.25f, 0), (1.2f, -0.3f))),
        expressionSpeechless = AddSpeechless(anchor),
    });

    private static CharacterDialogueBalloon AddBalloon(SceneObject balloon)
    {
        var box = balloon.AddChild("Box", -0.22f);
        var frame = box.Add(new SpriteView(Art["balloon"]));
        balloon.AddSprite(Art["balloon-tail"]);
        var text = box.AddProse("", 0, 0, 0.48f);
        return balloon.Add(new CharacterDialogueBalloon
        {
            balloonBox = box,
            frame = frame,
            text = text,
            tailHeight = 0.28f,
        });
    }

    private static AnimationOnce AddSpeechless(SceneObject anchor)
    {
        const int Dots = 3;
        var clip = Pop(1.7f);
        // The animator already has this clip when the dots' tracks are added below, so those calls
        // count only because they alter that same object.
        var mark = AddMark(anchor, "thought", -0.1f, 0, clip);
        for (int i = 0; i < Dots; i++)
        {
            // As children of Mark, the dots swell with it. They come at 0.3, 0.6 and 0.9 seconds,
            // well before the fade starts at 1.5.
            mark.Owner.FindChild("Mark")!.AddSprite(Art["dot"], 0.35f + 0.2f * i, 0.46f, name: $"Dot{i}");
            clip.Shown($"Dot{i}", (0, false), (0.3f * (i + 1), true));
        }
        return mark;
    }

    private static AnimationOnce AddMark(SceneObject anchor, string sprite, float x, float y, AnimationClip clip)
    {
        var holder = anchor.AddChild(sprite, x, y).Hidden();
        holder.AddSprite(Art[sprite], name: "Mark");
        holder.Add(new Animator(clip));
        return holder.Add(new AnimationOnce());
    }

    /// <summary>
    /// Settles at full size by 0.24 seconds and fades over the last 0.2, which is from 1.1 in a
    /// 1.3-second clip. The event goes by method name, so AddMark has to put an AnimationOnce
    /// beside the animator.
    /// </summary>
    private static AnimationClip Pop(float seconds) => new AnimationClip(seconds)
        .Scale("Mark", (0, 0.2f), (0.12f, 1.2f), (0.24f, 1))
        .Opacity("Mark", (seconds - 0.2f, 1), (seconds, 0))
        .Event(seconds, nameof(AnimationOnce.AnimationEnd));
}
