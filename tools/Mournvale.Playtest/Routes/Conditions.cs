using System.Globalization;
using System.Text.RegularExpressions;

namespace Mournvale.Playtest;

/// <summary>Reads what a route waits for, such as <c>grounded&amp;x&gt;31.5&amp;!dialogue</c>.</summary>
internal static partial class Conditions
{
    public static Func<Watcher, bool> Parse(string text)
    {
        Func<Watcher, bool>[] all = [.. text.Split('&').Select(ParseOne)];
        return watcher =>
        {
            foreach (var holds in all)
            {
                if (!holds(watcher))
                    return false;
            }
            return true;
        };
    }

    public static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out float number)
        ? number
        : throw new FormatException($"'{word}' is not a number");

    [GeneratedRegex("^([^<>=]+)([<>]=?|=)(.+)$")]
    private static partial Regex Comparison();

    private static Func<Watcher, bool> ParseOne(string text)
    {
        if (text is ['!', .. var negated])
        {
            var holds = ParseOne(negated);
            return watcher => !holds(watcher);
        }
        if (Comparison().Match(text) is not { Success: true, Groups: var parts })
            return Flag(text);

        var (name, sign, value) = (parts[1].Value, parts[2].Value, parts[3].Value);
        string words = value.Replace('_', ' ');
        return (name, sign, Split(name)) switch
        {
            ("scene", "=", _) => watcher => watcher.World.Scenes.CurrentName == value,
            (_, "=", _) when name.Split('%') is ["time", var period] => Beat(Number(period), Number(value)),
            ("text", "=", _) => watcher => watcher.Shows(words),
            (_, "=", ({ } thing, "lap")) => LapPasses(Thing(thing), Number(value)),
            _ => Compare(Quantity(name), sign, Number(value)),
        };
    }

    /// <summary>Holds for the first frame at or after a moment of a rhythm that began with the hero's life.</summary>
    private static Func<Watcher, bool> Beat(float period, float moment) => watcher =>
        (watcher.SecondsAlive + period - moment) % period < watcher.World.Clock.Delta * 1.01f;

    /// <summary>
    /// Holds from the physics step in which an endless motion passes a moment of its lap until the next step: for a
    /// frame, or two.
    /// </summary>
    private static Func<Watcher, bool> LapPasses(Func<Watcher, SceneObject?> thing, float moment) => watcher =>
        thing(watcher)?.Find<Cycle>() is { } cycle
        && ((cycle.Lap - moment) % 1 + 1) % 1 < watcher.World.Clock.StepLength / cycle.period * 1.01f;

    /// <summary>Splits "THING.PROPERTY" at its last point, since a place such as "press@55.5" has one too.</summary>
    private static (string? Thing, string Property) Split(string name) =>
        name.LastIndexOf('.') is var dot and > 0 ? (name[..dot], name[(dot + 1)..]) : (null, name);

    /// <summary>
    /// Finds "NAME", "NAME@X" or "NAME@X,Y": of the objects of that name, the one nearest to the hero, or else to
    /// the place at that x and his height, or at that x and y.
    /// </summary>
    private static Func<Watcher, SceneObject?> Thing(string text)
    {
        if (text.Split('@') is not [var name, var place])
            return watcher => watcher.Nearest(text);
        return place.Split(',').Select(Number).ToArray() switch
        {
            [var x] => watcher => watcher.Nearest(name, new(x, watcher.LastPlace?.Y ?? 0)),
            [var x, var y] => watcher => watcher.Nearest(name, new(x, y)),
            _ => throw new FormatException($"'{place}' is not a place"),
        };
    }

    private static Func<Watcher, bool> Flag(string name)
    {
        if (Split(name) is ({ } thing, "deadly"))
        {
            var find = Thing(thing);
            return watcher => find(watcher)?.Get<Obstacle>() is { IsHarmful: true };
        }
        return name switch
        {
            "grounded" => watcher => watcher.Hero is { IsDead: false, Controller: { IsGrounded: true, Speed.Y: <= 0 } },
            "airborne" => watcher => watcher.Hero is { IsDead: false, Controller.IsGrounded: false },
            "falling" => watcher => watcher.Hero is { IsDead: false, Controller: { IsGrounded: false, Speed.Y: < 0 } },
            "dead" => watcher => watcher.Hero is { IsDead: true },
            "free" => watcher => watcher.IsHeroFree,
            "paused" => watcher => watcher.IsPaused,
            "dialogue" => watcher => watcher.IsInDialogue,
            "card" => watcher => watcher.IsDeathCardReady,
            "prompt" => watcher => watcher.IsPromptOpen,
            _ => throw new FormatException($"'{name}' is not a condition"),
        };
    }

    /// <summary>A quantity of something that is not in the scene is null, and no comparison with it holds.</summary>
    private static Func<Watcher, float?> Quantity(string name)
    {
        if (Split(name) is not ({ } text, var property))
        {
            return name switch
            {
                "x" => watcher => watcher.Hero?.Position.X,
                "y" => watcher => watcher.Hero?.Position.Y,
                "vx" => watcher => watcher.Hero?.Controller.Speed.X,
                "vy" => watcher => watcher.Hero?.Controller.Speed.Y,
                "deaths" => watcher => watcher.Deaths,
                "song" => watcher =>
                    (watcher.World.Published<BGMusicManager>() ?? watcher.World.Find<BGMusicManager>())?.music?.Position,
                _ => throw new FormatException($"'{name}' cannot be compared"),
            };
        }
        var thing = Thing(text);
        return property switch
        {
            "x" => watcher => Body(thing(watcher))?.X,
            "y" => watcher => Body(thing(watcher))?.Y,
            "angle" => watcher => Body(thing(watcher)) is { } found ? Blend.Turn(0, found.Angle) : null,
            "lap" => watcher => thing(watcher)?.Find<Cycle>()?.Lap,
            _ => throw new FormatException($"'{name}' cannot be compared"),
        };
    }

    /// <summary>A hazard is where its deadly part is: its own object stays where it was placed.</summary>
    private static SceneObject? Body(SceneObject? thing) => thing?.Find<ObstacleObject>()?.Owner ?? thing;

    private static Func<Watcher, bool> Compare(Func<Watcher, float?> quantity, string sign, float value) => sign switch
    {
        "<" => watcher => quantity(watcher) < value,
        "<=" => watcher => quantity(watcher) <= value,
        ">" => watcher => quantity(watcher) > value,
        ">=" => watcher => quantity(watcher) >= value,
        _ => watcher => quantity(watcher) == value,
    };
}
