namespace Mournvale.Tests;

/// <summary>The test assembly run as a program: it saves ever higher numbers into a folder until it is killed.</summary>
public static class EndlessSaver
{
    public const string FileName = "endless.dat";

    /// <summary>An end after all, should the test that started it be gone.</summary>
    private const int MostSaves = 10_000;

    /// <summary>About as long as three real slots, and different all through for every number.</summary>
    public static string TextOf(int number) => string.Concat(Enumerable.Repeat($"{number:D9}\n", 10_000));

    public static void Main(string[] args)
    {
        if (args is not [var folder, var first])
            return;
        var backEnd = new PersistanceManagerApplicationBinary(folder);
        int start = int.Parse(first);
        for (int number = start; number < start + MostSaves; number++)
        {
            backEnd.SaveToFile(TextOf(number), FileName);
            Console.WriteLine(number);
        }
    }
}
