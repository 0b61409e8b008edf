/*
 * Checks the music, Rudi's talks and the controller's rumble while the hero rides gliders. The
 * rumble tests put a recording device in place of the pad before any ride starts, then compare
 * what it was told with the gliders' own flags. Two of them ride by following the route; the last
 * sets the flags by hand to get a change of glider between two frames.
 */
namespace Mournvale.Tests;

/// <summary>What is particular to the Kite Fields' script: the tremble of a ride, and Rudi's two-part talk.</summary>
public sealed class KiteFieldsTests
{
    private const string Scene = "SceneLevel3f";
    private const string Route = "SceneLevel3f.route";
    private const float PastRudi = 114; // units: beyond his tuft, before the burrs
    private const float BeyondTheRides = 280; // units: on the last crown

    [Theory]
    [InlineData(RunMode.Story, new[] { "3f_rudi", "3f_rudi2", "3f_rudi", "3f_rudi2" })]
    [InlineData(RunMode.SpeedRun, new string[0])]
    public void TheMusicPlaysAndRudiTalksTwiceInEveryLifeThatPassesHimButNotInASpeedRun(RunMode mode, string[] talks)
    {
        using var rig = Rig.Game().Open(Scene, mode);
        Assert.Equal("Music/kite-fields.score", BGMusicManager.Instance.latestAudioClip?.Name);
        List<string> heard = [];
        CutScene? playing = null;
        bool Listening()
        {
            if (KovCutSceneManager.Instance.activeCutScene is { } now && now != playing)
                heard.Add(now.id);
            playing = KovCutSceneManager.Instance.activeCutScene;
            return rig.Hero.Position.X > PastRudi;
        }

        rig.Follow(Route, until: Listening);
        rig.KillHero();
        rig.Respawn();
        rig.Follow(Route, until: Listening);
        // Both lives add to one list, so the pair of talks must appear twice and in order.
        Assert.Equal(talks, heard);
    }

    [Fact]
    public void TheCameraTremblesInEveryFrameInWhichHeRidesAMovingGliderAndInNoOther()
    {
        using var rig = Rig.Game().Open(Scene);
        var rumble = new Rumble();
        rig.World.Input.Vibration = rumble;
        var gliders = rig.Find<Level3f>().gliders;
        int ridden = 0, wrong = 0, stoodOnAtRest = 0;
        rig.Follow(Route, until: () =>
        {
            // One glider must meet both conditions; standing on a resting glider while another
            // moves is no ride.
            bool rides = gliders.Exists(glider => glider.isPlayerOnIt && glider.isGliderMoving);
            ridden += rides ? 1 : 0;
            // Counts a mismatch either way: a ride without rumble, or rumble without a ride.
            wrong += rides != rumble.IsVibrating() ? 1 : 0;
            stoodOnAtRest += gliders.Exists(glider => glider.isPlayerOnIt && !glider.isGliderMoving) ? 1 : 0;
            return rig.Hero.Position.X > BeyondTheRides;
        });
        Assert.Equal(0, wrong);
        // Without these counts the test could pass on a route that never rode, or never stood on a
        // glider at rest, and so tried only one side of the rule.
        Assert.True(ridden > 0 && stoodOnAtRest > 0, $"{ridden} frames riding, {stoodOnAtRest} on a glider at rest");
    }

    [Fact]
    public void ADeathOnAGliderEndsTheTrembleAndTheNextRideHasItAgain()
    {
        using var rig = Rig.Game().Open(Scene);
        var rumble = new Rumble();
        rig.World.Input.Vibration = rumble;
        var first = rig.Find<Level3f>().gliders[0];

        rig.Follow(Route, until: () => first.isGliderMoving && first.isPlayerOnIt);
        rig.Frames(30);
        Assert.True(rumble.IsVibrating());
        rig.KillHero();
        rig.Respawn();
        Assert.False(rumble.IsVibrating() || first.isGliderMoving);

        rig.Follow(Route, until: () => first.isGliderMoving && first.isPlayerOnIt);
        // The stop comes as soon as both flags are true, so the level gets one more frame to
        // answer them.
        rig.Frames(1);
        Assert.True(rumble.IsVibrating());
    }

    [Fact]
    public void TheTrembleGoesByTheChangeAloneSoThatSteppingFromOneMovingGliderOntoAnotherKeepsIt()
    {
        using var rig = Rig.Game().Open(Scene);
        var rumble = new Rumble();
        rig.World.Input.Vibration = rumble;
        var gliders = rig.Find<Level3f>().gliders;
        // Sets both flags of one glider together, so that it counts as ridden or not without the
        // hero being there.
        void Set(int index, bool isOn) => (gliders[index].isPlayerOnIt, gliders[index].isGliderMoving) = (isOn, isOn);

        rig.Frames(10);
        // Forgets calls made while the scene settled, so that the list compared at the end holds
        // only what the changes below caused.
        rumble.Calls.Clear();
        Set(0, true);
        rig.Frames(2);
        Set(0, false);
        // No frame runs between leaving the first glider and boarding the second, so the level
        // never sees a moment without a ride. Were the rumble tied to each glider, the calls could
        // read on, off, on, off.
        Set(1, true);
        rig.Frames(2);
        Set(1, false);
        rig.Frames(2);
        Assert.Equal(["on", "off"], rumble.Calls);
    }

    /// <summary>Stands in for the player's pad, and says whether it has been told to rumble.</summary>
    private sealed class Rumble : IVibrationDevice
    {
        public List<string> Calls { get; } = [];

        public bool Vibrate(float amplitude)
        {
            Calls.Add("on");
            return true;
        }

        /// <summary>
        /// The last call decides: on alone gives true, on then off gives false, and an empty list
        /// gives false.
        /// </summary>
        public bool IsVibrating() => Calls is [.., "on"];

        public bool StopVibration()
        {
            Calls.Add("off");
            return true;
        }

        /// <summary>
        /// Pausing and resuming are not recorded, so they change neither the list nor the answer
        /// above.
        /// </summary>
        public bool PauseVibration() => true;

        public bool UnPauseVibration() => true;
    }
}
