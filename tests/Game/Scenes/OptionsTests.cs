/*
 * Drives the settings panel of the options screen through simulated input, then compares what a
 * row displays with the value actually in effect. OpenOptions walks from the save screen to the
 * panel, RowReads looks at the text of a row, and InForce asks the display, music or effects for
 * the setting itself. The row constants double as indexes into the panel's fields and as the
 * number of Down presses that reach a row. Display settings that a test needs beforehand are set
 * before the panel opens.
 */
using static Mournvale.Game.ScreenOptionsPanelSettings;

namespace Mournvale.Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly Rig rig = Rig.Game();

    private DisplaySettings Display => rig.World.Display;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Three Left presses bring the music to 70%, so a press is worth ten points; twelve on the
    /// effects must stop at 0% rather than go below it or wrap. The resolution row does wrap: two
    /// Lefts end on a larger size than one Right does.
    /// </summary>
    [Theory]
    [InlineData(RESOLUTION, Button.Left, 2, "1920x1080")]
    [InlineData(RESOLUTION, Button.Right, 1, "1366x768")]
    [InlineData(QUALITY, Button.OK, 1, "Low")]
    [InlineData(FULLSCREEN, Button.Left, 1, "On")]
    [InlineData(VSYNC, Button.OK, 1, "Off")]
    [InlineData(BGM, Button.Left, 3, "70%")]
    [InlineData(SFX, Button.Left, 12, "0%")]
    public void ARowActsAtOnceAndOutlastsARestart(int row, Button button, int presses, string value)
    {
        OpenOptions();
        for (int i = 0; i < row; i++)
            rig.Tap(Button.Down);
        // The button is held for 20 frames and released for one, so a long hold must still count
        // as a single press.
        for (int i = 0; i < presses; i++)
            rig.Frames(20, button).Frames(1);
        Assert.Equal((value, true), (InForce(row), RowReads(row, value)));

        rig.Restart();
        OpenOptions();
        Assert.Equal((value, true), (InForce(row), RowReads(row, value)));
    }

    [Fact]
    public void ThePointerChangesTheRowItIsOnAndTurnsThePage()
    {
        OpenOptions();
        var rows = rig.Find<ScreenOptionsPanelSettings>().fields;
        rig.ClickOn(rows[BGM].Owner.FindChild("arrow")!).ClickOn(rows[VSYNC].Owner.FindChild("box")!);
        Assert.Equal(("90%", "Off"), (InForce(BGM), InForce(VSYNC)));

        Assert.True(rig.ClickOn("Controls").Reads("Space"));
        Assert.True(rig.ClickOn("Gamepad").Reads("Jump, confirm"));
    }

    [Fact]
    public void TheControlsOpenOnTheDeviceInHand()
    {
        rig.World.Input.GamepadNames = ["Pad"];
        OpenOptions();
        Assert.True(rig.Tap(Button.ChangeTabNext).Reads("Jump, confirm"));
        Assert.True(rig.Tap(Button.Left).Reads("Space"));
    }

    /// <summary>
    /// A window smaller than the display keeps its size even when unlisted, as 1000x600 does. One
    /// that fills or exceeds the display gets a size on offer that fits: 2400x1080 becomes
    /// 1920x1080, and 1280x800 becomes 1280x720.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 2400, 1080, 5, "1920x1080")]
    [InlineData(1366, 768, 1366, 768, 3, "1366x768")]
    [InlineData(1280, 800, 1280, 800, 2, "1280x720")]
    [InlineData(1920, 1080, 1000, 600, 5, "1000x600")]
    [InlineData(640, 480, 1280, 720, 1, "640x480")]
    public void TheSizesOnOfferFitTheDisplay(int displayWidth, int displayHeight, int width, int height,
        int offered, string size)
    {
        (Display.Native, Display.Resolution) = (new(displayWidth, displayHeight), new(width, height));
        OpenOptions();
        Assert.Equal((offered, size), (ResolutionManager.Instance.FullscreenResolutions.Count, InForce(RESOLUTION)));
        Assert.True(RowReads(RESOLUTION, size));
    }

    /// <summary>
    /// PixelShare is the chosen width over the display's own, so 1600 on a display 1920 wide gives
    /// about 0.83.
    /// </summary>
    [Fact]
    public void FullScreenIsSharpUntilASmallerResolutionIsChosen()
    {
        Display.IsFullScreen = true;
        Assert.Equal(1, Display.PixelShare);
        OpenOptions().Tap(Button.Down).Tap(Button.Left);
        Assert.Equal(1600 / 1920f, Display.PixelShare);
    }

    [Fact]
    public void FullScreenOnADisplayOfAnUnlistedSizeIsStillSharpAfterARestart()
    {
        Display.IsFullScreen = true;
        rig.Restart();
        // Set after the restart, so the saved full-screen choice meets a display size it has not
        // seen.
        Display.Native = new(2560, 1440);

        OpenOptions();
        Assert.Equal((true, 1), (RowReads(RESOLUTION, "2560x1440"), Display.PixelShare));
    }

    private Rig OpenOptions() => rig.OpenUnselected(SceneNames.SelectSave).Tap(Button.OK).Choose("Options").Play(0.5f);

    private bool RowReads(int row, string text) =>
        rig.Find<ScreenOptionsPanelSettings>().fields[row].Owner.Words.Contains(text);

    /// <summary>
    /// The effects volume is the fallback arm, so a new row needs its own arm or it will be
    /// compared with that volume.
    /// </summary>
    private string InForce(int row) => row switch
    {
        RESOLUTION => $"{Display.Resolution}",
        QUALITY => $"{Display.Quality}",
        FULLSCREEN => Display.IsFullScreen ? "On" : "Off",
        VSYNC => Display.IsVerticalSync ? "On" : "Off",
        BGM => $"{BGMusicManager.Instance.GetVolume() * 100:0}%",
        _ => $"{rig.World.Effects.Volume * 100:0}%",
    };
}
