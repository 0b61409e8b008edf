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
        return (name, sign) switch
        {
            ("scene", "=") => watcher => watcher.World.Scenes.CurrentName == value,
            (_, "=") when name.Split('%') is ["time", var period] => Beat(Number(period), Number(value)),
            ("text", "=") => watcher => watcher.Shows(words),
            _ => Compare(Quantity(name), sign, Number(value)),
        };
    }

    /// <summary>Holds for the first frame at or after a moment of a rhythm that began with the hero's life.</summary>
    private static Func<Watcher, bool> Beat(float period, float moment) => watcher =>
        (watcher.SecondsAlive + period - moment) % period < watcher.World.Clock.Delta * 1.01f;

    private static Func<Watcher, bool> Flag(string name) => name switch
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

    /// <summary>A quantity of something that is not in the scene is null, and no comparison with it holds.</summary>
    private static Func<Watcher, float?> Quantity(string name) => name.Split('.') switch
    {
        ["x"] => watcher => watcher.Hero?.Position.X,
        ["y"] => watcher => watcher.Hero?.Position.Y,
        ["vx"] => watcher => watcher.Hero?.Controller.Speed.X,
        ["vy"] => watcher => watcher.Hero?.Controller.Speed.Y,
        ["deaths"] => watcher => watcher.Deaths,
        [var thing, "x"] => watcher => watcher.Nearest(thing)?.X,
        [var thing, "y"] => watcher => watcher.Nearest(thing)?.Y,
        [var thing, "angle"] => watcher => watcher.Nearest(thing) is { } found ? Blend.Turn(0, found.Angle) : null,
        _ => throw new FormatException($"'{name}' cannot be compared"),
    };

    private static Func<Watcher, bool> Compare(Func<Watcher, float?> quantity, string sign, float value) => sign switch
    {
        "<" => watcher => quantity(watcher) < value,
        "<=" => watcher => quantity(watcher) <= value,
        ">" => watcher => quantity(watcher) > value,
        ">=" => watcher => quantity(watcher) >= value,
        _ => watcher => quantity(watcher) == value,
    };
}
