/*
 * Plays the part of a login service using only stored settings and the world's random source.
 * Initialise, LogIn and Query all hand their work to World.Post, so callers get answers through
 * callbacks, not from the call itself. Query reports an error until LogIn has set UserId.
 */
using System.Text.Json.Nodes;

namespace Mournvale.Game;

/// <summary>Logs the player in to a profile in the stored settings: no account, no password and no network.</summary>
public sealed class LocalProfile(World world) : ISocialNetwork
{
    private const string UsualName = "Kov";

    public bool IsInitialised { get; private set; }
    public string? UserId { get; private set; }

    public void Initialise(Action? then = null) => world.Post(() =>
    {
        IsInitialised = true;
        then?.Invoke();
    });

    public void LogIn(IReadOnlyList<string> readPermissions, Action answer) => world.Post(() =>
    {
        // Only the first login makes an id: two random numbers, each padded to eight hex digits,
        // so 255 and 4096 give 000000ff00001000. Later logins find it stored and keep it.
        if (Setting(ServiceSettings.ProfileId) is null)
            world.Settings.Set(ServiceSettings.ProfileId,
                $"{world.Chance.Below(int.MaxValue):x8}{world.Chance.Below(int.MaxValue):x8}");
        UserId = Setting(ServiceSettings.ProfileId);
        answer();
    });

    public void Query(string path, Action<ProfileReply> answer) =>
        world.Post(() => answer(UserId is null ? new([], "Nobody is logged in") : new(Fields())));

    private JsonObject Fields()
    {
        JsonObject fields = new() { ["id"] = UserId, ["first_name"] = Setting(ServiceSettings.ProfileName) ?? UsualName };
        // Optional fields are left out when unset; the picture is nested because SocialManager
        // reads it by the path picture, data, url.
        if (Setting(ServiceSettings.ProfileEmail) is { } email)
            fields["email"] = email;
        if (Setting(ServiceSettings.ProfilePicture) is { } address)
            fields["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = address } };
        return fields;
    }

    private string? Setting(string key) => world.Settings.GetText(key) is not "" and var text ? text : null;
}
