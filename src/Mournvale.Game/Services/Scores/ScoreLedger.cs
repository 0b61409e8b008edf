/*
 * Answers score forms from scores.json, which is read afresh for each valid request. Answer parses
 * the form and, under one lock, chooses Record or List. Record merges a posted score into the
 * ranking and rewrites the file, while List returns the top rows with the asker's own standing,
 * both in the shape of TopList.
 */
using System.Net;
using System.Text.Json;
using System.Web;

namespace Mournvale.Game;

/// <summary>
/// The game's own score server: it answers the two forms, and keeps each player's best in the data folder.
/// </summary>
public sealed class ScoreLedger(string dataFolder, Log log)
{
    /// <summary>A code that no country on Earth has: the Office flies its own flag.</summary>
    public const string HomeCountry = "zz";

    private const int MostPlayers = 500;
    private const int LongestText = 64;

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(dataFolder, "scores.json");

    /// <summary>Answers a form, on any thread.</summary>
    public LoopbackServer.Answer Answer(string body)
    {
        var form = HttpUtility.ParseQueryString(body);
        // Covers reading and rewriting together; otherwise two posts at once could start from the
        // same list and one score would be lost.
        lock (gate)
        {
            try
            {
                // An overlong name is cut to 64 characters, but an overlong id is refused, since
                // two cut ids could coincide. A missing name or an unreadable number also gives
                // BadRequest.
                return (form["action"], form["userID"], form["name"]) switch
                {
                    ("post_score", { Length: > 0 and <= LongestText } id, { } name)
                        when int.TryParse(form["score"], out int score) =>
                        Record(new(id, score, HomeCountry, name[..Math.Min(name.Length, LongestText)])),
                    ("get_score", var id, _) when int.TryParse(form["count"], out int count) => List(count, id),
                    _ => new("", HttpStatusCode.BadRequest),
                };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Info($"The scores could not be kept: {e.Message}");
                return new("", HttpStatusCode.InternalServerError);
            }
        }
    }

    private LoopbackServer.Answer Record(TopList.Row posted)
    {
        // Sorting first makes DistinctBy keep each player's best. With a at 50 and b at 40, a post
        // of 60 for b sorts to b 60, a 50, b 40, and the last is dropped. The sort is stable and
        // the post stands in front, so on a tie the newer score ranks higher.
        var best = Load().Prepend(posted)
            .OrderByDescending(row => row.score)
            .DistinctBy(row => row.userID)
            .Take(MostPlayers)
            .Select((row, index) => row with { position = index + 1 });
        SideFile.Replace(path, file => JsonSerializer.Serialize(file, new TopList([.. best])));
        return new("{}");
    }

    private LoopbackServer.Answer List(int count, string? askerId)
    {
        var rows = Load();
        // An asker without a row gets score 0 and the place after the last: 4 when three players
        // are kept. With no userID in the form the standing is left out.
        var own = rows.Find(row => row.userID == askerId);
        var standing = JsonSerializer.SerializeToElement(
            new TopList.Standing(own?.score ?? 0, own?.position ?? rows.Count + 1, HomeCountry));
        return new(JsonSerializer.Serialize(new TopList([.. rows.Take(count)], askerId is null ? null : standing)));
    }

    private List<TopList.Row> Load()
    {
        if (!File.Exists(path))
            return [];
        if (TopList.Read(File.ReadAllBytes(path)) is { } kept)
            return kept.list_player;
        // Moved away so that the next Record does not overwrite it; an earlier damaged copy is
        // replaced. The ranking then starts empty, and a failed move ends in Answer's catch.
        File.Move(path, path + ".damaged", overwrite: true);
        log.Info("scores.json is damaged and was kept aside");
        return [];
    }
}
