/*
 * Brings the player from start-up or a button press to a logged-in profile. The first frame
 * publishes the manager and starts AutoLogin, which waits for the network and logs in only if an
 * earlier login was remembered. Both ways in meet at SocialLogin, and success leads through
 * OnSocialLoggedIn to a profile query that fills player. Whether anyone is logged in is not stored
 * here but read from the network's UserId each time.
 */
using System.Text.Json.Nodes;

namespace Mournvale.Game;

/// <summary>Logs the player in, by itself once that has succeeded before, and talks to the score server.</summary>
public sealed partial class SocialManager : Behaviour
{
    private const string AutoLoginSetting = "auto_login";
    private const float AutoLoginSeconds = 1;

    public bool canLogin;
    public SocialUser? player;

    /// <summary>Flags by lower-case country code.</summary>
    public IReadOnlyDictionary<string, Sprite> flagAtlas = new Dictionary<string, Sprite>();

    public delegate void OnLoggedInSocial();

    /// <summary>
    /// Handlers go to the Listeners of whichever world is current at that moment, so a handler must
    /// be removed while the world it was added in is still current.
    /// </summary>
    public static event OnLoggedInSocial? onLoggedIn
    {
        add => Events.LoggedIn += value;
        remove => Events.LoggedIn -= value;
    }

    /// <summary>Raised when <see cref="player"/> has been read; the picture may still be on its way.</summary>
    public static event OnLoggedInSocial? onGetPlayerData
    {
        add => Events.GotPlayerData += value;
        remove => Events.GotPlayerData -= value;
    }

    public static SocialManager? instance => World.Current.Published<SocialManager>();

    private static Listeners Events => World.Current.Shared<Listeners>();
    private static ISocialNetwork Network => Providers.Current.Social;
    private static bool IsLoggedIn => Network.UserId is not null;

    public void OnLoginClick()
    {
        if (Network.IsInitialised)
            SocialLogin();
        else
            Network.Initialise(InitCallback);
    }

    protected override void OnFirstFrame()
    {
        World.Publish(this);
        Owner.Persist();
        canLogin = World.Settings.GetInt(AutoLoginSetting) == 1;
        Run(AutoLogin());
    }

    /// <summary>
    /// Follows the names down through nested objects. A missing name, or a step into something that
    /// is no object, turns the node null and it stays null to the end, so a profile without a
    /// picture gives null for picture, data, url instead of throwing.
    /// </summary>
    private static string? TextAt(JsonNode? node, params ReadOnlySpan<string> path)
    {
        foreach (string name in path)
            node = (node as JsonObject)?[name];
        return (node as JsonValue)?.ToString();
    }

    private IEnumerator<Wait> AutoLogin()
    {
        // Initialise is asked again each second until it takes effect. The check comes after the
        // wait, so automatic login starts a second late at the earliest.
        do
        {
            Network.Initialise();
            yield return Wait.Seconds(AutoLoginSeconds);
        }
        while (!Network.IsInitialised);

        Network.ReportActivation();

        // A player who has logged in by hand meanwhile needs no second login, which would fetch the profile again.
        if (canLogin && !IsLoggedIn)
            InitCallback();
    }

    private void InitCallback()
    {
        if (!Network.IsInitialised)
        {
            Log.Info("The login service failed to initialise");
            return;
        }
        Log.Info("loging");
        SocialLogin();
    }

    private void SocialLogin()
    {
        // With somebody already logged in, the network is not asked again, but the profile is
        // still fetched anew and LoggedIn raised once more.
        if (IsLoggedIn)
            OnSocialLoggedIn();
        else
            Network.LogIn(["public_profile"], AuthCallback);
    }

    private void AuthCallback()
    {
        // The answer carries no result, so UserId is what tells success from a cancelled login.
        if (IsLoggedIn)
            OnSocialLoggedIn();
        else
            Log.Info("User cancelled login");
    }

    private void OnSocialLoggedIn()
    {
        // The 1 is what OnFirstFrame looks for at the next start. LoggedIn is raised without
        // waiting for the query's reply, so its listeners cannot rely on player; those who need it
        // listen for GotPlayerData.
        World.Settings.Set(AutoLoginSetting, 1);
        GetPlayerInfo();
        canLogin = true;
        Events.LoggedIn?.Invoke();
    }

    private void GetPlayerInfo() =>
        Network.Query("/me?fields=id,first_name,email,picture.width(120).height(120)", GetPlayerInfoCallback);

    private void GetPlayerInfoCallback(ProfileReply result)
    {
        // A failed query leaves player as it was and raises no event.
        if (result.Error is not null)
        {
            Log.Error(result.Error);
            return;
        }
        // The new player is in place before the event, so listeners can read it at once. Missing
        // texts become empty, and an empty avatarURL makes the picture routine end without a
        // request.
        player = new()
        {
            userID = Network.UserId ?? "",
            userName = TextAt(result.Fields, "first_name") ?? "",
            email = TextAt(result.Fields, "email") ?? "",
            avatarURL = TextAt(result.Fields, "picture", "data", "url") ?? "",
        };
        player.GetAvatarPicture();
        Events.GotPlayerData?.Invoke();
    }

    private sealed class Listeners
    {
        public OnLoggedInSocial? LoggedIn;
        public OnLoggedInSocial? GotPlayerData;
    }
}
