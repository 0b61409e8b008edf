/*
 * Gathers the stages, the prologue and a few loose entries into one KovDataManager. Records of
 * stages, levels and obstacles come through LiveRecords, which keeps them in the current World, so
 * that World has to exist first. Asking the same entry again gives the same record.
 */
namespace Mournvale.Content;

/// <summary>Everything that there is to finish and find in Mournvale.</summary>
public static class Catalogue
{
    public const string OpeningMemo = "intro";
    public const string ClosingMemo = "intheend";

    /// <summary>A stage's index is its number minus one.</summary>
    public static readonly IReadOnlyList<StageEntry> Stages =
    [
        Stage1Catalogue.Stage, Stage2Catalogue.Stage, Stage3Catalogue.Stage,
        Stage4Catalogue.Stage, Stage5Catalogue.Stage, Stage6Catalogue.Stage,
    ];

    private static readonly SpriteSheet Art = Assets.Sheet("Catalogue/catalogue.svg");

    public static KovDataManager CreateDataManager()
    {
        string[] memoIds = [OpeningMemo, .. Stages.SelectMany(stage => stage.Memos), ClosingMemo];
        // The stage records are cached, so the achievements listed here are the very objects that
        // the stages hold. The general ones and the memos are made anew on each call.
        return new()
        {
            prologue = WetStreetCatalogue.Level.Record,
            stages = [.. Stages.Select(stage => stage.Record)],
            achievements = [.. Stages.SelectMany(stage => stage.Record.achievements), .. Achievements.OfWholeGame()],
            talents = [new() { id = "doublejump", icon = Art["doublejump"] }],
            memos = [.. memoIds.Select(id => new MemoData { id = id, icon = Art["memo"] })],
            levelCompleted = new LevelEntry("completed", new(6, 30), Art["completed"]).Record,
            obstacleCompleted = new ObstacleEntry("finished-business", Art["finished-business"]).Record,
        };
    }
}
