namespace Mournvale.Game;

/// <summary>One player, as the profile or the score server describes them.</summary>
public sealed class SocialUser
{
    private const int MostLettersShown = 16;

    public string userID = "";
    public string userName = "";
    public string email = "";
    public int score;
    public int position;
    public string avatarURL = "";
    public string countryCode = "";
    public Photo? avatar;

    /// <summary>The name on one line and of a length that can be drawn, whatever a server sent.</summary>
    public string ShownName => string.Concat(userName.EnumerateRunes().Take(MostLettersShown)
        .Select(letter => System.Text.Rune.IsControl(letter) ? " " : letter.ToString()));

    /// <summary>Downloads a picture. A failure is logged instead of calling back; no address means no picture.</summary>
    public static IEnumerator<Wait> LoadImgEnumerator(string imgURL, Action<Photo> callback)
    {
        if (imgURL == "")
            yield break;
        var call = WebCall.Get(World.Current, imgURL);
        yield return call.Answered;

        if (call.Reply is { Error: null } reply && Photo.Decode(reply.Body) is { } photo)
            callback(photo);
        else
            World.Current.Log.Info(call.Reply?.Error ?? "The picture is unreadable or too large");
    }

    public void GetAvatarPicture() => SocialManager.instance?.Run(LoadImgEnumerator(avatarURL, OnLoadAvatarDone));

    public void OnLoadAvatarDone(Photo ava) => avatar = ava;
}
