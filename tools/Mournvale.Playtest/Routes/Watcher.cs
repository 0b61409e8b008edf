namespace Mournvale.Playtest;

/// <summary>What a player can see of a world. It only looks, and never changes anything.</summary>
public sealed class Watcher(World world)
{
    private const float FaintestReadable = 0.5f; // opacity

    private readonly Stack<SceneObject> unvisited = [];
    private bool wasDead;

    public World World => world;
    public PlatformCharacter? Hero { get; private set; }

    /// <summary>Where the hero was last seen, in this scene or an earlier one.</summary>
    public Vector2? LastPlace { get; private set; }

    public int Deaths { get; private set; }

    public bool IsHeroFree => Hero is { IsDead: false, IsOn: true } && world.Interlude is null
        && world.Published<KovGameManager>() is null or { CanMove: true, Paused: false }
        && world.Published<KovTouchInput>() is not { IsSuspended: true };

    public double? SecondsAlive => world.Clock.Time - world.Published<KovLevelManager>()?.lifeStarted;
    public bool IsPaused => world.Published<KovGameManager>() is { Paused: true };
    public bool IsInDialogue => world.Published<Dialogue>() is { currentDialogueIndex: >= 0 };
    public bool IsPromptOpen => world.Published<KovTouchInput>()?.checkPoint is { IsShown: true };
    public bool IsDeathCardReady =>
        world.Published<KovGUIManager>() is { screenDead: { isShown: true, isActionEnabled: true } };

    /// <summary>Catches up with the frame that was just played.</summary>
    public void Look()
    {
        if (Hero is not { Owner.IsRunning: true })
            Hero = world.Find<PlatformCharacter>();
        LastPlace = Hero?.Position ?? LastPlace;
        bool isDead = Hero is { IsDead: true };
        if (isDead && !wasDead)
            Deaths++;
        wasDead = isDead;
    }

    /// <summary>Whether a label with these words in it can be read.</summary>
    public bool Shows(string words) => world.FindAll<Label>().Exists(label =>
        label.IsOn && label.Bounds.Width > 0 && label.Alpha * Opacity(label.Owner) >= FaintestReadable
        && Markup.Strip(label.Text).Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Of the running objects of that name, the one nearest to a place, or else to the hero. A hazard's picture often
    /// has its name, and is passed over for the hazard.
    /// </summary>
    public SceneObject? Nearest(string name, Vector2? place = null)
    {
        // Routes ask in every frame, so the tree is walked by hand, and only the running part of it.
        var (nearest, distance) = ((SceneObject?)null, float.MaxValue);
        var near = place ?? LastPlace ?? default;
        unvisited.Push(world.Scenes.Root);
        while (unvisited.TryPop(out var o))
        {
            if (o.Name != name || o == world.Scenes.Root)
            {
                for (int i = o.Children.Count - 1; i >= 0; i--)
                {
                    if (o.Children[i] is { IsRunning: true, Exists: true } child)
                        unvisited.Push(child);
                }
            }
            else if (Vector2.Distance(o.Position, near) < distance)
            {
                (nearest, distance) = (o, Vector2.Distance(o.Position, near));
            }
        }
        return nearest;
    }

    private static float Opacity(SceneObject? o) => o is null ? 1 : o.Opacity * Opacity(o.Parent);
}
