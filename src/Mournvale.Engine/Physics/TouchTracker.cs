/*
 * Compares the touches of this step with those of the last to decide which begin, stay or end.
 * Step records the movement of all colliders, collects touches through FindTouches and
 * MeetDuringStep, and only then calls hooks. That order matters, because a hook may switch
 * colliders on or off and so change the list being walked.
 */
namespace Mournvale.Engine;

/// <summary>Finds which visitors overlap which triggers in each step, and tells the behaviours on both sides.</summary>
internal sealed class TouchTracker
{
    /// <summary>Units that two shapes may move against each other between two looks.</summary>
    private const float SampleSpacing = 0.2f;
    private const int MostSamples = 32;

    private List<Touch> touches = [], earlier = [];

    public void Step(PhysicsSpace space, List<Collider> colliders)
    {
        (touches, earlier) = (earlier, touches);
        touches.Clear();
        foreach (var collider in colliders)
            collider.Trace.Record(collider);
        foreach (var collider in colliders)
        {
            if (collider.IsVisitor)
                FindTouches(space, collider, colliders);
        }

        // Ends are told before begins, so a collider switched off and on again ends its old touch
        // first.
        foreach (var touch in earlier)
        {
            if (!touches.Contains(touch))
                touch.Tell(Hook.TouchEnd);
        }
        foreach (var touch in touches)
        {
            // An earlier touch of this step may have switched one of the two off.
            if (touch.Visitor.IsOn && touch.Other.IsOn)
                touch.Tell(earlier.Contains(touch) ? Hook.TouchStay : Hook.TouchBegin);
        }
    }

    private static bool MeetDuringStep(Collider a, Collider b)
    {
        Span<Vector2> aCorners = stackalloc Vector2[a.Outline.Length], bCorners = stackalloc Vector2[b.Outline.Length];
        // A combined travel of 0.5 gives 3 looks, at shares 1, 2/3 and 1/3; share 0 was the end of
        // the previous step. Without travel, one look is enough.
        int samples = Math.Min(1 + (int)((a.Trace.Travel + b.Trace.Travel) / SampleSpacing), MostSamples);
        for (int i = samples; i > 0; i--)
        {
            a.Trace.Sample((float)i / samples, aCorners);
            b.Trace.Sample((float)i / samples, bCorners);
            if (Convex.Overlap(aCorners, bCorners))
                return true;
        }
        return false;
    }

    private void FindTouches(PhysicsSpace space, Collider visitor, List<Collider> colliders)
    {
        var swept = visitor.Trace.Swept;
        foreach (var other in colliders)
        {
            // Two visitors would find each other twice, so a pair already listed the other way
            // round is dropped; the costly shape test comes last.
            if (swept.Overlaps(other.Trace.Swept) && (visitor.IsTrigger || other.IsTrigger) && other.Owner != visitor.Owner
                && space.LayersCollide(visitor.Layer, other.Layer)
                && !touches.Contains(new(other, other.Life, visitor, visitor.Life)) && MeetDuringStep(visitor, other))
                touches.Add(new(visitor, visitor.Life, other, other.Life));
        }
    }

    /// <summary>
    /// The Life counts are part of equality, so a collider that was switched on again makes a
    /// different touch.
    /// </summary>
    private readonly record struct Touch(Collider Visitor, int VisitorLife, Collider Other, int OtherLife)
    {
        public void Tell(Hook hook)
        {
            Tell(hook, Other.Owner, Visitor);
            Tell(hook, Visitor.Owner, Other);
        }

        private static void Tell(Hook hook, SceneObject listener, Collider other)
        {
            for (int i = 0; i < listener.Behaviours.Count; i++)
            {
                if (listener.Behaviours[i].IsOn)
                    listener.Behaviours[i].Call(hook, other);
            }
        }
    }
}
