/*
 * Fills one row of the board from a SocialUser. A picture that the user already has is shown
 * directly; otherwise it is fetched from the user's address, if there is one, and shown when it
 * arrives.
 */
namespace Mournvale.Game;

/// <summary>One row of the score board: a picture, a name, a score and a flag.</summary>
public sealed class HighScoreItem : Behaviour
{
    public required PhotoView avatar;
    public required Label userName;
    public required Label score;
    public required SpriteView flagCountry;
    public SocialUser? aUser;

    public void Init(SocialUser aUser)
    {
        // Kept for OnLoadAvatarDone, which hands a picture that arrives later to the user as well
        // as to the view.
        this.aUser = aUser;
        (userName.ReadsTags, userName.Text, score.Text) = (false, aUser.ShownName, $"{aUser.score}");
        // The country code is looked up in lower case. An unknown code, or no SocialManager,
        // leaves the flag empty.
        flagCountry.Sprite = SocialManager.instance?.flagAtlas.GetValueOrDefault(aUser.countryCode.ToLowerInvariant());
        if (flagCountry.Sprite is null)
            Log.Info($"No flag is known for the country of the player in place {aUser.position}");

        avatar.Photo = aUser.avatar;
        if (aUser.avatar is not null || aUser.avatarURL == "")
            return;
        Log.Info($"Fetching a picture from {WebCall.ForLog(aUser.avatarURL)}");
        SocialManager.instance?.Run(SocialUser.LoadImgEnumerator(aUser.avatarURL, OnLoadAvatarDone));
    }

    public void OnLoadAvatarDone(Photo aTexture)
    {
        aUser?.OnLoadAvatarDone(aTexture);
        avatar.Photo = aTexture;
    }
}
