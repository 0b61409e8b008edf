/*
 * Wires a developer's buttons and labels to MyNotification, AdManager and SocialManager, so that
 * each can be tried by hand. The click handlers mostly pass fixed sample values on; what comes
 * later arrives by callback: a reward through OnRewardDone, a score list through OnGetScore, and
 * the player through the static event onGetPlayerData. The panel listens to that event from being
 * switched on until it is switched off or the event first fires, whichever comes sooner.
 */
using System.Globalization;

namespace Mournvale.Game;

/// <summary>The developer's panel for trying reminders, ads, the login and the score board by hand.</summary>
public sealed class TestPush : Behaviour
{
    private const int PushDelaySeconds = 5;
    private const int BoardRows = 10;
    private const string AdPosition = "test";

    public required Label textCallBack;
    public required Label rewardCountText;
    public int rewardCount;
    public required PhotoView avatar;
    public required Label textName;
    public required TextField inputScore;
    public required HighScoreBoard board;

    public void OnPushClick() =>
        MyNotification.SendPush("This is tittle", "Day la mo ta cua noti", PushDelaySeconds, isSpecial: false,
            "normal noti");

    public void OnPushSpecialClick() =>
        MyNotification.SendPush("This is tittle1", "Day la mo ta cua noti1", PushDelaySeconds, isSpecial: true,
            "special noti");

    public void OnCalcelDisplay() => MyNotification.CancelAllDisplayNotification();

    public void OnCancelPlanNoti() => MyNotification.CancelAllScheduleNotification();

    public void OnGetCallBack() => textCallBack.Text = "Call back: " + MyNotification.GetNotificationCallback();

    public void ShowInterstitial() => AdManager.GetInstance().ShowAdUnit(AdPosition, ignoreCountdown: false);

    public void ShowReward() => AdManager.GetInstance().ShowRewardVideo(OnRewardDone, AdPosition);

    public void OnSocialLogin() => SocialManager.instance?.OnLoginClick();

    public void OnPostScoreClick()
    {
        // Signs and surrounding spaces are accepted, but "12.5", "1,000" and numbers beyond the
        // range of an int end in the log line. A valid score with no player logged in is dropped
        // without one.
        if (!int.TryParse(inputScore.Text, CultureInfo.InvariantCulture, out int score))
            Log.Info("The score is not a whole number, so nothing is sent");
        else if (SocialManager.instance is { player: { } player } manager)
            manager.PostPlayerScore(score, player);
    }

    public void OnGetScoreClick()
    {
        board.Active(true);
        SocialManager.instance?.GetListHighScore(BoardRows, OnGetScore, SocialManager.instance.player);
    }

    protected override void OnSwitchedOn() => SocialManager.onGetPlayerData += ShowProfile;

    protected override void OnSwitchedOff() => SocialManager.onGetPlayerData -= ShowProfile;

    private void OnRewardDone() => rewardCountText.Text = $"Reward count: {++rewardCount}";

    private void OnGetScore(List<SocialUser> listUser)
    {
        // Only the first list fills the board, because Init adds its rows below those already
        // there. Later clicks show the board with its first rows.
        if (!board.isInit)
            board.Init(listUser);
    }

    private void ShowProfile()
    {
        // One profile is enough for each time the panel is switched on. OnSwitchedOff may remove
        // the handler again without harm, since removing an absent one does nothing.
        SocialManager.onGetPlayerData -= ShowProfile;
        if (SocialManager.instance?.player is not { } player)
            return;
        (textName.ReadsTags, textName.Text) = (false, player.ShownName);
        Run(ShowAvatarCo(player));
    }

    /// <summary>The login has sent for the picture already.</summary>
    private IEnumerator<Wait> ShowAvatarCo(SocialUser player)
    {
        // The name shows at once, while the picture waits here for as long as it takes to load. If
        // it never comes, the view keeps what it had.
        yield return Wait.Until(() => player.avatar is not null);
        avatar.Photo = player.avatar;
    }
}
