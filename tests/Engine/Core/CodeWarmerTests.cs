/*
 * Checks that CodeWarmer compiles an assembly's methods without setting off static initialisers.
 * Two nested classes, one with a static constructor and one with only a field initialiser, note
 * their names in a shared bag when they are initialised. The bag must be empty after warming, so
 * nothing may touch either class before that.
 */
using System.Collections.Concurrent;

namespace Mournvale.Tests;

public sealed class CodeWarmerTests
{
    private static readonly ConcurrentBag<string> Initialised = [];

    private static class ExplicitlyInitialised
    {
        private static readonly int Value;

        static ExplicitlyInitialised()
        {
            Initialised.Add(nameof(ExplicitlyInitialised));
            Value = 1;
        }

        public static int Read() => Value;
    }

    private static class InitialisedByItsField
    {
        private static readonly int Value = Record(nameof(InitialisedByItsField));

        public static int Read() => Value;
    }

    private static int Record(string name)
    {
        Initialised.Add(name);
        return 1;
    }

    [Fact]
    public async Task WarmingCompilesTheCodeWithoutRunningAnyOfIt()
    {
        int compiled = await CodeWarmer.Warm(typeof(CodeWarmerTests).Assembly);

        Assert.True(compiled > 100, $"{compiled} methods compiled");
        Assert.Empty(Initialised);
        // Reading both values at last initialises both classes, which shows that the empty bag
        // above was no accident.
        Assert.Equal(2, ExplicitlyInitialised.Read() + InitialisedByItsField.Read());
        Assert.Equal(2, Initialised.Count);
    }
}
