/*
 * Runs a graph of clips as a state machine over the parts of its object. OnCreate gathers the
 * tracks of all states into one AnimatedValue per part and channel, and Enter is the single way
 * into a state. Each late frame tries the rules, moves the time on, poses the parts and then sends
 * the events passed, so handlers find the parts already posed.
 */
namespace Mournvale.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on its object's parts. Reactivating the object starts it afresh.
/// </summary>
public sealed class Animator(AnimationGraph graph) : Behaviour
{
    private readonly Dictionary<string, float> parameters = [];
    private AnimatedValue[] values = [];
    private int state;
    /// <summary>
    /// Counts entries because comparing states would miss a restart of the same state.
    /// </summary>
    private int entries;
    /// <summary>
    /// Seconds into the state, not wrapped when a clip loops, so that Progress can count laps and
    /// SendEvents can tell them apart.
    /// </summary>
    private double time;
    private bool isFresh = true;
    private float blendSeconds;
    private float blended;

    public Animator(AnimationClip onlyClip) : this(new AnimationGraph().State("Only", onlyClip)) { }

    public float Speed { get; set; } = 1;
    public string State => graph.States[state].Name;

    /// <summary>How many times the current clip has played: 0.5 is half-way, 1 or more means it reached its end.</summary>
    public float Progress => (float)(time / Clip.Seconds);

    private AnimationClip Clip => graph.States[state].Clip;

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public float Number(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool Is(string parameter) => Number(parameter) != 0;

    /// <summary>Reads a flag and clears it: for one-off cues, as the last test of a rule.</summary>
    public bool Take(string parameter) => Is(parameter) && parameters.Remove(parameter);

    /// <summary>Cuts to a state, at a share of its clip.</summary>
    public void Play(string stateName, float progress = 0)
    {
        Enter(graph.IndexOf(stateName), blend: 0);
        // Must follow Enter, which zeroes the time and makes Clip the new state's. Events before
        // this moment are not sent.
        time = progress * Clip.Seconds;
    }

    protected override void OnCreate()
    {
        Dictionary<(string, Channel), AnimatedValue> bound = [];
        foreach (var (index, (_, clip)) in graph.States.Index())
        {
            foreach (var track in clip.Tracks)
            {
                // States share the value for a part and channel, so a state without such a track
                // holds null there and returns the part to rest, undoing what the previous state
                // did.
                if (!bound.TryGetValue((track.Part, track.Channel), out var value))
                    bound[(track.Part, track.Channel)] = value =
                        new(FindPart(track.Part), track.Channel, graph.States.Count);
                value.Tracks[index] = track;
            }
        }
        values = [.. bound.Values];
    }

    protected override void OnSwitchedOff()
    {
        // If the owner still runs, the state and parameters are kept; otherwise they are reset for
        // a fresh start.
        if (Owner.IsRunning)
            return;
        parameters.Clear();
        Enter(0, blend: 0);
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.Delta;
        // The first rule that holds wins, and at most one applies per frame. Rules see the time of
        // the previous frame, so a clip that ends is posed at its end, and its last events are
        // sent, before GoAtEnd leaves it.
        foreach (var rule in graph.Transitions)
        {
            // A rule from any state skips its own target, or it would re-enter it every frame. The
            // condition comes last because it may clear a flag with Take.
            if ((rule.From is { } from ? from == state : rule.To != state) && rule.When(this))
            {
                Enter(rule.To, rule.Blend);
                break;
            }
        }

        // Steps back a little on the first frame, since SendEvents leaves out its lower bound and
        // would miss an event at time 0.
        double before = isFresh ? time - Clock.Tolerance : time;
        isFresh = false;
        time += seconds * Speed;
        // Speed is left out, so a blend lasts as long however fast the clip plays.
        blended += seconds;
        float moment = (float)(Clip.Loops ? time % Clip.Seconds : Math.Min(time, Clip.Seconds));
        foreach (var value in values)
            value.Apply(state, moment, blendSeconds > 0 ? blended / blendSeconds : 1);
        SendEvents(before, time);
    }

    private SceneObject FindPart(string name) =>
        name == "" ? Owner : Owner.FindChild(name) ?? throw new InvalidOperationException($"No part is named {name}.");

    private void Enter(int next, float blend)
    {
        (state, time, isFresh, blendSeconds, blended) = (next, 0, true, blend, 0);
        entries++;
        foreach (var value in values)
            value.BeginBlend();
    }

    private void SendEvents(double after, double until)
    {
        var (clip, entry) = (Clip, entries);
        foreach (var (at, message, argument) in clip.Events)
        {
            // Finds the latest lap in which the event has come due. In a looping clip of 2 seconds
            // with an event at 0.5, a frame from 2.4 to 2.6 gives lap 1 and moment 2.5, which is
            // sent. A frame that spans several laps sends the event once.
            double lap = clip.Loops ? Math.Max(Math.Floor((until - at) / clip.Seconds), 0) : 0;
            double moment = at + lap * clip.Seconds;

            // An earlier event's handler may have restarted or switched off the animator.
            if (moment > after && moment <= until && entry == entries)
                Owner.SendUp(message, argument);
        }
    }
}
