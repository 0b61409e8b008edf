/*
 * Sorts the words once, in the constructor, into a table from option to text, and throws a
 * StartupException at the first word it cannot place. The lookups then read that table alone.
 * Number and Choice parse the text only when they are called, so a malformed number or name goes
 * unnoticed until its option is asked for.
 */
using System.Globalization;

namespace Mournvale.Desktop;

/// <summary>The options that a program was given, checked against the ones it knows.</summary>
public sealed class CommandLine
{
    private readonly Dictionary<string, string> given = [];

    public CommandLine(ReadOnlySpan<string> words, string[] withValue, string[] switches)
    {
        for (int i = 0; i < words.Length; i++)
        {
            // An option's value is taken by moving i on, so it is never looked up as an option
            // itself. A repeated option keeps its last value.
            string option = words[i];
            if (switches.Contains(option))
                given[option] = "";
            else if (!withValue.Contains(option))
                throw new StartupException($"unknown option '{option}' (see --help)");
            else if (++i < words.Length && words[i] != "" && !words[i].StartsWith("--", StringComparison.Ordinal))
                given[option] = words[i];
            else
                throw new StartupException($"{option} needs a value");
        }
    }

    public bool Has(string option) => given.ContainsKey(option);

    public string? Text(string option) => given.GetValueOrDefault(option);

    /// <summary>
    /// Null means that the option was not given. The invariant culture reads 0.5 alike on every
    /// machine. With a least of 1, both "0" and "abc" throw.
    /// </summary>
    public T? Number<T>(string option, T least) where T : struct, INumber<T> =>
        Text(option) is not { } text ? null
        : T.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least ? number
        : throw new StartupException($"{option} needs a number of at least {least}, not '{text}'");

    /// <summary>The member of an enumeration that the option names, in any letter case.</summary>
    public T? Choice<T>(string option) where T : struct, Enum =>
        Text(option) is not { } text ? null
        : Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase) ? Enum.Parse<T>(text, ignoreCase: true)
        : throw new StartupException(
            $"{option} is one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}, not '{text}'");
}
