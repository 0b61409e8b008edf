/*
 * Tests login, profile pictures and the high-score board through the panel of the push test scene.
 * Local servers stand in for the score and picture services; their addresses and the player's
 * profile go into the settings before the login or request that reads them. Replies come back
 * outside the rig's frames, so tests wait with Await or AwaitLog before looking at the panel.
 * Panel and Rows search the scene at each use and so stay valid after a restart.
 */
using System.Collections.Concurrent;

namespace Mournvale.Tests;

public sealed class ScoreTests : IDisposable
{
    private const string Uploaded = "Form upload complete!";

    private readonly Rig rig = Rig.Game().Open("SceneTestPush").Frames(2);

    private TestPush Panel => rig.Find<TestPush>();
    private List<HighScoreItem> Rows => rig.World.FindAll<HighScoreItem>();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AGamepadLogsInPostsAScoreAndFindsItOnTheBoardInTheNextRun()
    {
        Taps(Button.Right, Button.Right, Button.OK);
        // The score starts at 100. Left moves to the tens, Down turns 0 into 9, Right returns to
        // the units and two Ups make 2, which gives the 192 expected on the board.
        Taps(Button.Down, Button.OK, Button.Left, Button.Down, Button.Right, Button.Up, Button.Up, Button.OK);
        Taps(Button.Down, Button.OK);
        rig.AwaitLog(Uploaded).Restart();

        // The wait is long enough for the new run to log in by itself, which the name then
        // confirms.
        rig.Open("SceneTestPush").Play(1.2f);
        Assert.Equal("Kov", Panel.textName.Text);
        rig.Press("Show the board").Await(() => Panel.board.isInit);

        var row = Assert.Single(Rows);
        Assert.Equal(("Kov", "192", "zz"), (row.userName.Text, row.score.Text, row.flagCountry.Sprite?.Name));
    }

    [Fact]
    public void OneLoginFetchesTheProfilePictureOnceAndThePanelShowsIt()
    {
        const int SettleMilliseconds = 300;
        string png = Path.Combine(rig.DataFolder, "picture.png");
        rig.Photographer.Save(png, 64, 36);
        int fetches = 0;
        using var pictures = new LoopbackServer(_ =>
        {
            // The server may answer on another thread, so the count is raised atomically and read
            // with Volatile.
            Interlocked.Increment(ref fetches);
            return new(File.ReadAllBytes(png));
        });
        rig.World.Settings.Set(ServiceSettings.ProfilePicture, pictures.Address);

        // Past the moment at which a start logs in by itself, and long enough for any other request to arrive.
        rig.Press("Log in").Await(() => Panel.avatar.Photo is not null).Play(1.5f);
        // This is real time and not game time, because a stray request would travel at its own
        // pace.
        Thread.Sleep(SettleMilliseconds);

        Assert.Equal(1, Volatile.Read(ref fetches));
        Assert.Same(SocialManager.instance!.player!.avatar, rig.Frames(1).Find<TestPush>().avatar.Photo);
    }

    /// <summary>
    /// The field starts at 100. Typing x gives 100x, which is refused; two backspaces leave 10, and
    /// the 5 makes 105. Exactly two forms show that the refused text was not sent, and the
    /// ampersand in the name must travel as %26.
    /// </summary>
    [Fact]
    public void TypedScoresTravelAsFormsAndOnlyNumbersAreSent()
    {
        ConcurrentQueue<string> forms = [];
        using var server = new LoopbackServer(form =>
        {
            forms.Enqueue(form);
            return new("""{"list_player": []}""");
        });
        rig.World.Settings.Set(ServiceSettings.ScoreServerAddress, server.Address);
        rig.World.Settings.Set(ServiceSettings.ProfileId, "7");
        rig.World.Settings.Set(ServiceSettings.ProfileName, "A&B");
        rig.Press("Show the board").Await(() => Panel.board.isInit).Press("Log in").Frames(3);

        Type("x");
        Assert.Single(rig.Press("Post the score").LogLines, line => line.Contains("not a whole number"));
        Type("\b\b5");
        rig.Press("Post the score").Await(() => forms.Count == 2);

        Assert.Equal(["action=get_score&count=10", "action=post_score&userID=7&name=A%26B&authen_type=fb&score=105"],
            forms);
        Assert.False(rig.World.Input.IsTyping);
    }

    [Theory]
    [InlineData("refuses", "ConnectionError")]
    [InlineData("hangs", "no answer in time")]
    [InlineData("fails", "status 500")]
    [InlineData("floods", "too large")]
    [InlineData("<html>", "malformed")]
    [InlineData("""{"list_player": [null]}""", "malformed")]
    [InlineData("""{"list_player": [{"userID": "1", "score": "many"}]}""", "malformed")]
    public void ABadServerCostsOneLogLineAndThePanelGoesOn(string conduct, string logged)
    {
        using var server = rig.Serve(ServiceSettings.ScoreServerAddress, conduct);
        // Lines logged while the scene opened are cleared, so that the count below covers only
        // this request.
        rig.LogLines.Clear();
        rig.Press("Show the board").AwaitLog(logged).Press("Rewarded video").Play(2.5f);

        // The upload line is left out because a server that answers with a malformed body has
        // still accepted the form.
        Assert.Single(rig.LogLines, line => line != Uploaded);
        Assert.False(Panel.board.isInit);
        Assert.Equal("Reward count: 1", Panel.rewardCountText.Text);
    }

    /// <summary>
    /// Each row carries a different fault, and none may spoil the others. The first has markup and
    /// a line break in its name, the second a file address and an unknown country, the third a
    /// picture that is not one. The player is not in the list, so current_player adds a fourth row
    /// under the local name.
    /// </summary>
    [Fact]
    public void RowsFromAServerAreNotTrusted()
    {
        string png = Path.Combine(rig.DataFolder, "picture.png");
        rig.Photographer.Save(png, 64, 36);
        using var pictures = new LoopbackServer(_ => new(File.ReadAllBytes(png)));
        using var rubbish = new LoopbackServer(_ => new("no picture"));
        // Three dollar signs make three braces the mark for an inserted value, so the single and
        // double braces of the JSON stay as they are.
        using var server = rig.Serve(ServiceSettings.ScoreServerAddress, $$$"""
            {"list_player": [
              {"userID": "1", "score": 9, "country": "FR", "name": "<b>Big\nName", "picture": "{{{pictures.Address}}}?token=SECRET"},
              {"userID": "2", "score": 8, "country": "??", "name": "Sly", "picture": "{{{new Uri(png).AbsoluteUri}}}"},
              {"userID": "3", "score": 7, "country": "de", "name": "Dim", "picture": "{{{rubbish.Address}}}"}],
             "current_player": {"score": 3, "position": 40, "country": "se"}}
            """);
        rig.World.Settings.Set(ServiceSettings.ProfileEmail, "SECRET@example.org");
        rig.Press("Log in").Frames(3).Press("Show the board");
        rig.AwaitLog("only http").AwaitLog("unreadable").Await(() => Rows[0].avatar.Photo is not null);

        Assert.Equal(["<b>Big Name", "Sly", "Dim", "Kov"], Rows.Select(row => row.userName.Text));
        // The letter count equals the whole length, so the tag is drawn as plain text and not
        // taken as markup.
        Assert.Equal("<b>Big Name".Length, Rows[0].userName.LetterCount);
        Assert.Equal(["fr", null, "de", "se"], Rows.Select(row => row.flagCountry.Sprite?.Name));
        Assert.Single(Rows, row => row.avatar.Photo is not null);
        Assert.Single(rig.LogLines, line => line.Contains("No flag"));
        Assert.DoesNotContain(rig.LogLines, line => line.Contains("SECRET"));
    }

    /// <summary>
    /// The player's id is 7 and current_player is an array where an object belongs. With 7 in the
    /// list it is not needed and the board shows; with 8 it is, and the reply counts as malformed.
    /// </summary>
    [Theory]
    [InlineData("7", true)]
    [InlineData("8", false)]
    public void ThePlayersOwnStandingMustBeSoundOnlyWhenTheListLacksThem(string listedId, bool isShown)
    {
        using var server = rig.Serve(ServiceSettings.ScoreServerAddress,
            $$"""{"list_player": [{"userID": "{{listedId}}", "score": 9, "country": "fr"}], "current_player": []}""");
        rig.World.Settings.Set(ServiceSettings.ProfileId, "7");
        rig.Press("Log in").Frames(3).Press("Show the board").AwaitLog(Uploaded);

        Assert.Equal((isShown, !isShown), (Panel.board.isInit, rig.LogLines.Exists(line => line.Contains("malformed"))));
    }

    /// <summary>
    /// The scene is replaced while the list is still on its way, so the reply finds no board to
    /// fill and is only logged.
    /// </summary>
    [Fact]
    public void AListThatOutlivesItsSceneIsDropped()
    {
        Panel.OnGetScoreClick();
        rig.Open(_ => { }).AwaitLog("too late");
    }

    private void Taps(params Button[] buttons)
    {
        foreach (var button in buttons)
            rig.Tap(button);
    }

    private void Type(string text)
    {
        // Pressing the field gives it the keyboard, and the frame afterwards lets it take in the
        // reported characters.
        rig.Press("Score:").World.Input.ReportTyped(text);
        rig.Frames(1);
    }
}
