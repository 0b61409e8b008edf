using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mournvale.Game;

/// <summary>The score server's answer to "get_score", under the names that it has on the wire.</summary>
internal sealed record TopList(List<TopList.Row> list_player, JsonElement? current_player = null)
{
    private static readonly JsonSerializerOptions Json =
        new(StoredJson.Strict) { NumberHandling = JsonNumberHandling.AllowReadingFromString };

    /// <summary>Null when the body is not a top list.</summary>
    public static TopList? Read(byte[] body) =>
        OrNull(() => JsonSerializer.Deserialize<TopList>(body, Json)) is { } list
        && !list.list_player.Exists(row => row is null)
            ? list
            : null;

    /// <summary>No more rows than were asked for, and after them the asking player if they are ranked lower.</summary>
    /// <returns>Null when that player's standing is needed and malformed.</returns>
    public List<SocialUser>? ToUsers(int mostRows, SocialUser? asker)
    {
        List<SocialUser> users = [.. list_player.Take(mostRows).Select(row => new SocialUser
        {
            userID = row.userID,
            score = row.score,
            countryCode = row.country ?? "",
            userName = row.name ?? "",
            position = row.position,
            avatarURL = row.picture ?? "",
        })];
        if (asker is null || current_player is not { } standing || users.Exists(user => user.userID == asker.userID))
            return users;
        if (OrNull(() => standing.Deserialize<Standing>(Json)) is not { } own)
            return null;
        (asker.score, asker.position, asker.countryCode) = (own.score, own.position, own.country ?? "");
        return [.. users, asker];
    }

    private static T? OrNull<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal sealed record Row(
        string userID, int score, string? country = "", string? name = "", int position = 0, string? picture = "");

    internal sealed record Standing(int score, int position, string? country = "");
}
