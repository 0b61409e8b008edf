/*
 * Gathers the level entries declared by the separate level catalogues into one stage entry, from
 * which a scene can look up the next.
 */
namespace Mournvale.Content;

/// <summary>What the catalogue lists for The Undertow.</summary>
public static class Stage5Catalogue
{
    /// <summary>
    /// Keep the Backward Moor second: the Storm Front's exit leads to Levels[1], whichever level
    /// stands there.
    /// </summary>
    public static readonly StageEntry Stage = new(5, "The Undertow", "Below everything", "Saying sorry")
    {
        Levels =
        [
            StormFrontCatalogue.Level,
            BackwardMoorCatalogue.Level,
            DripstoneCavesCatalogue.Level,
            LastWordCatalogue.Level,
            ZovadasLandingCatalogue.Level,
            LowRiverCatalogue.Level,
            MemoryLaneCatalogue.Level,
        ],
        Memos = ["level5a", "level5b", "level5c1", "level5c2", "level5d1", "level5d2", "level5f1", "level5f2"],
        SpeedRunMinutes = [18, 13, 10],
    };
}
