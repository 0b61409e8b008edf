namespace Mournvale.Engine;

// An interlude is one subtree that runs on a timeline of its own while the rest of the world is held.
public sealed partial class World
{
    private Timeline interludeTimeline = new(new(null));

    /// <summary>The subtree for which everything else stands still, if there is one.</summary>
    public SceneObject? Interlude { get; private set; }

    /// <summary>
    /// Places a template and, from the next frame until the copy is destroyed, holds everything else: no hook, routine,
    /// tween, clock, sound, posted call or scene change goes on, so the game resumes as if no time had passed.
    /// </summary>
    /// <remarks>The copy has no physics steps, and should reach the held game only through <see cref="Post"/>.</remarks>
    public SceneObject BeginInterlude(Template template)
    {
        if (Interlude is not null)
            throw new InvalidOperationException($"{Interlude} holds the world already.");
        Sound.Hold(true);
        var held = timeline;
        timeline = interludeTimeline = new(new(() => held.Clock.UtcNow));
        try
        {
            return Interlude = template.Place(Persistent);
        }
        finally
        {
            timeline = held;
        }
    }

    internal bool IsHeld(SceneObject? o) => Interlude is not null && o != Interlude && (o is null || IsHeld(o.Parent));

    private void AdvanceInterlude(SceneObject interlude, float realSeconds)
    {
        var held = timeline;
        timeline = interludeTimeline;
        BeginFrame(realSeconds);
        Hooks.RunFirstFrames();
        FinishFrame();
        timeline = held;
        if (interlude.Exists)
            return;
        Interlude = null;
        Sound.Hold(false);
    }
}
