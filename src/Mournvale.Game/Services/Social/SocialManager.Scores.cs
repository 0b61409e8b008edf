using System.Net.Sockets;

namespace Mournvale.Game;

// The score server's side of the manager: both requests are forms posted to one address.
public sealed partial class SocialManager
{
    private LoopbackServer? ownServer;

    /// <summary>
    /// The configured address or, with none, that of the game's own server, which starts when first needed.
    /// </summary>
    private string serviceURL => World.Settings.GetText(ServiceSettings.ScoreServerAddress) is not "" and var address
        ? address
        : (ownServer ??= new(new ScoreLedger(World.DataFolder, Log).Answer)).Address;

    public void PostPlayerScore(int score, SocialUser? aUser)
    {
        if (aUser is not null && IsLoggedIn)
            Run(PostScore(score, aUser));
        else
            Log.Info("Need to login first");
    }

    /// <summary>
    /// Fetches the best rows. The callback is not made after a failure, or once the asking scene is gone.
    /// </summary>
    public void GetListHighScore(int number, Action<List<SocialUser>> callBack, SocialUser? currentPlayer)
    {
        var askingScene = World.Scenes.Root;
        Run(GetScore(number, currentPlayer, body =>
        {
            if (!askingScene.Exists)
                Log.Info("The top list came too late to be shown");
            else if (TopList.Read(body)?.ToUsers(number, currentPlayer) is { } users)
                callBack(users);
            else
                Log.Info("The top list is malformed");
        }));
    }

    protected override void OnDestroy() => ownServer?.Dispose();

    private IEnumerator<Wait> PostScore(int score, SocialUser aUser) => Submit(
    [
        new("action", "post_score"),
        new("userID", aUser.userID),
        new("name", aUser.userName),
        new("authen_type", "fb"),
        new("score", $"{score}"),
    ]);

    private IEnumerator<Wait> GetScore(int number, SocialUser? currentPlayer, Action<byte[]> parser)
    {
        List<KeyValuePair<string, string>> form = [new("action", "get_score"), new("count", $"{number}")];
        if (currentPlayer is not null)
            form.Add(new("userID", currentPlayer.userID));
        return Submit(form, parser);
    }

    private IEnumerator<Wait> Submit(List<KeyValuePair<string, string>> form, Action<byte[]>? then = null)
    {
        WebCall call;
        try
        {
            call = WebCall.PostForm(World, serviceURL, form);
        }
        catch (SocketException e)
        {
            Log.Info($"The score server could not start: {e.Message}");
            yield break;
        }
        yield return call.Answered;

        Log.Info(call.Reply?.Error ?? "Form upload complete!");
        if (call.Reply is { Error: null } reply)
            then?.Invoke(reply.Body);
    }
}
