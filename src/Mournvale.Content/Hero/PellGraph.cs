namespace Mournvale.Content;

/// <summary>Which of his clips the hero plays, going by the parameters that his character feeds the animator.</summary>
public static class PellGraph
{
    private const float SlowestWalk = 0.2f, SlowestRun = 4.6f; // units a second
    private const float SlowestFlight = 2; // units a second up or down; less is only a bump in the ground
    private const float Patience = 4; // seconds of standing before he fidgets
    private const float BreathsBetweenFidgets = 2;

    private static readonly string[] Pastimes = ["Fidget", "AfterFidget", "LookAround", "AfterLook"];
    private static readonly string[] Standing = ["Idle", "Turn", .. Pastimes];

    /// <summary>The graph of a hero on foot. Without a character, set "Grounded" and "Speed" to make him walk.</summary>
    public static AnimationGraph OnFoot { get; } = OnFootWith(PellClips.Idle, PellClips.Walk, PellClips.Run);

    /// <summary>
    /// The same for a hero who stands, walks and runs in a way of his own. One who is in no mood to fidget stands on.
    /// </summary>
    public static AnimationGraph OnFootWith(AnimationClip idle, AnimationClip walk, AnimationClip run,
        bool fidgets = true)
    {
        var graph = new AnimationGraph()
            .State("Idle", idle).State("Turn", PellClips.Turn)
            .State("Fidget", PellClips.Fidget).State("AfterFidget", idle)
            .State("LookAround", PellClips.LookAround).State("AfterLook", idle)
            .State("Walk", walk).State("Run", run)
            .State("Jump", PellClips.Jump).State("Flip", PellClips.Flip)
            .State("Fall", PellClips.Fall).State("Land", PellClips.Land)
            .GoFromAny("Flip", a => a.Is("JustStartedJumping") && a.Is("DoubleJumping"), blend: 0.03f)
            .GoFromAny("Jump", a => a.Is("JustStartedJumping") && !a.Is("DoubleJumping"), blend: 0.03f);

        foreach (string state in (string[])["Jump", "Flip", "Fall"])
            graph.Go(state, "Land", a => a.Is("Grounded") && a.Number("vSpeed") <= 0, blend: 0.03f);
        graph.Go("Jump", "Fall", a => a.Number("vSpeed") < -SlowestFlight, blend: 0.18f).GoAtEnd("Flip", "Fall");

        foreach (string state in (string[])[.. Standing, "Walk", "Run", "Land"])
        {
            graph.Go(state, "Fall", a => !a.Is("Grounded") && a.Number("vSpeed") < -SlowestFlight, blend: 0.15f)
                .Go(state, "Jump", a => !a.Is("Grounded") && a.Number("vSpeed") > SlowestFlight);
        }
        foreach (string state in Standing)
            graph.Go(state, "Walk", IsMoving);
        graph.Go("Walk", "Run", IsRunning).Go("Walk", "Idle", a => !IsMoving(a), blend: 0.14f)
            .Go("Run", "Walk", a => !IsRunning(a), blend: 0.12f)
            .Go("Land", "Walk", a => IsMoving(a) && a.Progress > 0.25f).GoAtEnd("Land", "Idle");

        foreach (string state in Pastimes)
            graph.Go(state, "Idle", a => a.Number("IdleTimeout") < Patience || a.Is("Turning"), blend: 0.2f);
        graph.Go("Idle", "Turn", a => a.Is("Turning")).Go("Turn", "Idle", a => !a.Is("Turning"), blend: 0.2f);
        if (!fidgets)
            return graph;
        return graph
            .Go("Idle", "Fidget", a => a.Number("IdleTimeout") >= Patience).GoAtEnd("Fidget", "AfterFidget")
            .Go("AfterFidget", "LookAround", IsBored).GoAtEnd("LookAround", "AfterLook")
            .Go("AfterLook", "Fidget", IsBored);
    }

    private static bool IsMoving(Animator animator) => animator.Number("Speed") > SlowestWalk;

    private static bool IsRunning(Animator animator) => animator.Number("Speed") > SlowestRun;

    private static bool IsBored(Animator animator) => animator.Progress >= BreathsBetweenFidgets;
}
