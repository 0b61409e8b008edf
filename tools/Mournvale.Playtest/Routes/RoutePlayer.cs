namespace Mournvale.Playtest;

/// <summary>Plays a route a frame at a time: call <see cref="Step"/>, advance the world, and repeat.</summary>
public sealed class RoutePlayer
{
    private const int TapPeriod = 8; // frames
    private const int TapLength = 2; // frames
    private const int LongestReflex = 3600; // frames
    private const int LongestStart = 3600; // frames before the hero is first free
    private const float FollowSlack = 0.8f; // units off in x or y before the thumb pushes that way

    private readonly List<RouteLine.Reflex> reflexes = [];
    private readonly Dictionary<(RouteLine.Follow, int, int), Button[]> followHands = [];
    private readonly Hands hands;
    private readonly IEnumerator<RouteLine> frames;
    private string? fault;

    public RoutePlayer(IEnumerable<RouteLine> lines, World world, Hands? hands = null)
    {
        this.hands = hands ?? new(world.Input);
        Watcher = new(world);
        frames = Play(lines).GetEnumerator();
    }

    public event Action<RouteLine>? LineEnded;

    public Watcher Watcher { get; }

    /// <summary>The line that is being played.</summary>
    public RouteLine? Line { get; private set; }

    /// <summary>Sets the hands for the next frame. False once the route is over, or a line has timed out.</summary>
    public bool Step()
    {
        Watcher.Look();
        if (frames.MoveNext())
            return true;
        hands.Hold([]);
        return false;
    }

    private IEnumerable<RouteLine> Play(IEnumerable<RouteLine> lines)
    {
        foreach (var line in lines)
        {
            Line = line;
            if (line is RouteLine.Reflex added)
            {
                reflexes.RemoveAll(reflex => reflex.Cue == added.Cue);
                reflexes.Add(added);
            }
            for (int frame = 0; ; frame++)
            {
                for (int tap = 0; tap < LongestReflex && React(tap); tap++)
                    yield return line;
                if (!Act(line, frame))
                    break;
                yield return line;
            }
            LineEnded?.Invoke(line);
            if (line is RouteLine.Press { Until: { } holds } && !holds(Watcher)
                || line is RouteLine.Follow { Until: { } follows } && !follows(Watcher))
                fault = "Timed out";
            if (fault is not null)
            {
                Watcher.World.Log.Error($"{fault} in {Watcher.World.Scenes.CurrentName} "
                    + $"with the hero at {Watcher.LastPlace:0.00}: {line.Source}");
                yield break;
            }
        }
    }

    private bool React(int frame)
    {
        foreach (var reflex in reflexes)
        {
            if (reflex.Tapped is [] || !reflex.When(Watcher))
                continue;
            hands.Hold(frame % TapPeriod is > 0 and <= TapLength ? reflex.Tapped : []);
            return true;
        }
        return false;
    }

    /// <summary>Does what a line asks for in one of its frames; false when it has no such frame.</summary>
    private bool Act(RouteLine line, int frame)
    {
        switch (line)
        {
            case RouteLine.Press press when frame < press.Frames && press.Until?.Invoke(Watcher) != true:
                // A tap begins with the button up, so that it is a fresh press whatever the line before held.
                hands.Hold(frame % TapPeriod is > 0 and <= TapLength ? [.. press.Held, .. press.Tapped] : press.Held);
                return true;
            case RouteLine.Follow follow when frame < follow.Frames && follow.Until?.Invoke(Watcher) != true:
                hands.Hold(Towards(follow));
                return true;
            case RouteLine.Click click when frame < 3:
                hands.Hold([]);
                hands.Point(click.StagePosition, isDown: frame == 1);
                return true;
            case RouteLine.Typing typing when frame < typing.Characters.Length:
                hands.Hold([]);
                hands.Type(typing.Characters[frame]);
                return true;
            case RouteLine.Start when frame < LongestStart && !Watcher.IsHeroFree:
                hands.Hold([]);
                return true;
            case RouteLine.Start start:
                fault = Watcher.IsHeroFree ? CheckpointStart.Respawn(Watcher.World, start.Checkpoint) : "Timed out";
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// The arrows that push the hero towards the nearest thing of that name, none for an axis he is close on, with the
    /// line's other buttons. Each of the nine ways is made once, since the hands are set in every frame.
    /// </summary>
    private Button[] Towards(RouteLine.Follow follow)
    {
        int across = 0, up = 0;
        if (Watcher.Hero is { } hero && Watcher.Nearest(follow.Thing) is { } thing)
        {
            var off = thing.Position - hero.Position;
            across = Math.Abs(off.X) > FollowSlack ? Math.Sign(off.X) : 0;
            up = Math.Abs(off.Y) > FollowSlack ? Math.Sign(off.Y) : 0;
        }
        var key = (follow, across, up);
        if (!followHands.TryGetValue(key, out var held))
        {
            Button[] arrows = [.. across switch { > 0 => [Button.Right], < 0 => [Button.Left], _ => (Button[])[] },
                .. up switch { > 0 => [Button.Up], < 0 => [Button.Down], _ => (Button[])[] }];
            followHands[key] = held = [.. follow.Held, .. arrows];
        }
        return held;
    }
}
