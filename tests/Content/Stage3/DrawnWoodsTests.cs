namespace Mournvale.Tests;

/// <summary>What is particular to the Drawn Woods' script: the stage's music and Rudi's two talks.</summary>
public sealed class DrawnWoodsTests
{
    private const string Scene = "SceneLevel3a";
    private const string Route = "SceneLevel3a.route";
    private const float PastRudi = 43; // units: beyond his first tuft, before the brambles
    private const float PastHisDoor = 190; // units: beyond the second tuft, before the checkpoint

    [Theory]
    [InlineData(RunMode.Story, new[] { "3a_rudi", "3a_rudi", "3a_rudi2" })]
    [InlineData(RunMode.SpeedRun, new string[0])]
    public void TheStageMusicPlaysAndRudiTalksInEveryLifeThatPassesHimButNotInASpeedRun(RunMode mode, string[] talks)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        Assert.Equal("Music/drawn-woods.score", BGMusicManager.Instance.latestAudioClip?.Name);
        List<string> heard = [];
        CutScene? playing = null;
        bool Listening(float x)
        {
            if (KovCutSceneManager.Instance.activeCutScene is { } now && now != playing)
                heard.Add(now.id);
            playing = KovCutSceneManager.Instance.activeCutScene;
            return rig.Hero.Position.X > x;
        }

        rig.Follow(Route, until: () => Listening(PastRudi));
        rig.KillHero();
        rig.Respawn();
        rig.Follow(Route, until: () => Listening(PastHisDoor));
        Assert.Equal(talks, heard);
    }
}
