/*
 * Plays the game in its real window on the virtual screen, sending keys and clicks through Xdo and
 * pad input through GamepadHands. Such input arrives some frames after it is sent, so the tests
 * run frames with Until or Await until its effect shows, and only then assert. The last test opens
 * no window: it compares the reports of two runs of one route, with and without drawing.
 */
using SDL;
using static Mournvale.Tests.VirtualScreen;

namespace Mournvale.Tests;

[Collection(nameof(VirtualScreen)), Trait("Speed", "Slow"), Trait("Needs", "Linux")]
public class WindowTests
{
    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Gamepad)]
    public void ALevelIsPlayedToItsEndWithOneDeviceAlone(InputDevice device)
    {
        using var rig = new WindowRig(TrialLevel.Build);
        // Without a pad this stays null, which picks the keyboard hands below and makes the
        // expected rumble zero throughout.
        using var pad = device == InputDevice.Gamepad ? new GamepadHands(rig.Input) : null;
        var route = Route.Load(RoutePlaying.PathOf("Trial.route"));
        var player = new RoutePlayer(route.Lines, rig.Rig.World, pad ?? (Hands)new KeyboardHands(rig.Input, PressRealKey));
        float strongestRumble = 0;

        while (player.Step())
        {
            rig.Frame();
            strongestRumble = Math.Max(strongestRumble, pad?.Rumble ?? 0);
        }

        Assert.Empty(rig.Rig.World.Log.Errors);
        Assert.True(rig.Rig.Manager.level.levelData!.isBeaten);
        // A pad must have rumbled at some time during the level and be still again at its end.
        Assert.Equal((device, pad is not null, 0), (rig.Input.LastDevice, strongestRumble > 0, pad?.Rumble ?? 0));
    }

    [Fact]
    public void AButtonIsHeldWhileAnythingHoldsItAndAnUnpluggedPadLetsGo()
    {
        using var rig = new WindowRig(_ => { });
        using (var pad = new GamepadHands(rig.Input))
        {
            rig.Until("the pad", () => rig.Input.GamepadNames.Count == 1);
            pad.Lean(new(0.4f, 0));
            rig.Until("a gentle lean", () => rig.Input.Horizontal is > 0 and < 0.5f);

            pad.Hold([Button.Right, Button.Action]);
            // The keys go down while the pad holds Right and Action, so two devices now hold
            // buttons at once.
            Xdo("keydown d keydown j");
            rig.Until("keys and pad", () => rig.Input.IsHeld(Button.Journal) && rig.Input.IsHeld(Button.OK));
            Xdo("keyup d keyup j");
            // Once Journal is let go the key-ups have arrived, so if Right is still held, that is
            // the pad's doing.
            rig.Until("the keys' release", () => !rig.Input.IsHeld(Button.Journal));
            Assert.True(rig.Input.IsHeld(Button.Right));
        }

        // Leaving the block above disposed of the pad while it still leaned and held its buttons;
        // nothing released them one by one.
        rig.Until("the unplugging", () => rig.Input.GamepadNames.Count == 0);
        Assert.Equal((0, false), (rig.Input.Horizontal, rig.Input.IsHeld(Button.Action)));
    }

    [Fact]
    public void AClickLandsThroughTheLetterboxAndTypedLettersAreNotButtons()
    {
        var label = new Label(Fonts.Book, 1);
        var field = new TextField(label);
        using var rig = new WindowRig(root =>
        {
            root.Add(label);
            root.Add(field);
            root.AddAt(4.8f, 4.2f, new PointerButton(0.3f, 0.3f) { Clicked = field.BeginEditing });
        });
        rig.Rig.World.Display.IsCursorHidden = true;
        rig.Until("the cursor to hide", () => !SDL3.SDL_CursorVisible());

        // The stage is 19.2 units wide, so 800 pixels give 41.67 a unit and the picture is 450
        // high between bars of 75. The button at (4.8, 4.2) thus lies at 400 + 200 = 600 and 300 -
        // 175 = 125. Ignoring the bars would put it elsewhere.
        Xdo("getactivewindow mousemove --window %1 590 120 mousemove --window %1 600 125 click 1");
        rig.Until("the click", () => field.IsEditing);
        Assert.True(SDL3.SDL_CursorVisible());
        rig.Frame();
        // The x is typed only to be taken back by BackSpace, which leaves "Wad s".
        Xdo("key W a d space s x BackSpace");
        rig.Until("the text", () => field.Text == "Wad s");
        Xdo("key Return");
        rig.Until("the end of editing", () => !field.IsEditing);
        rig.Until("the cursor to hide again", () => !SDL3.SDL_CursorVisible());
    }

    [Fact]
    public void DisplaySettingsApplyAtOnce()
    {
        using var rig = new WindowRig(root => root.Add(new Label(Fonts.Book, 0.4f, "The small print")));
        var display = rig.Rig.World.Display;
        Assert.Equal(new(Width, Height), display.Native);

        display.IsFullScreen = true;
        rig.Until("full screen", () => GameHasSize(Width, Height));
        // Set while full screen still holds, this size shows only once the window returns.
        display.Resolution = new(1024, 576);
        display.IsFullScreen = false;
        rig.Until("a window again", () => GameHasSize(1024, 576));
        rig.Frame();
        Assert.Equal(new(1024, 576), display.Resolution);

        // The values come in ascending order, and each step up in quality must give a sharper
        // picture of the small print.
        int[] sharpness = [.. Enum.GetValues<Quality>().Select(SharpnessAt)];
        Assert.True(sharpness[0] < sharpness[1] && sharpness[1] < sharpness[2], string.Join(' ', sharpness));

        int SharpnessAt(Quality quality)
        {
            display.Quality = quality;
            rig.Frame();
            // Frame has already presented its picture, so another is drawn for the snapshot to
            // read.
            rig.Window.Draw();
            using var picture = rig.Window.Screen.Snapshot();
            // Sums the squared differences in red between neighbouring pixels, which rewards hard
            // edges. A jump from 0 to 255 counts 65025, but the same edge softened through 128
            // only 16384 + 16129 = 32513.
            return picture.Pixels.Zip(picture.Pixels[1..], (a, b) => (a.Red - b.Red) * (a.Red - b.Red)).Sum();
        }
    }

    [Fact]
    public void AWindowAsLargeAsTheScreenShrinksToKeepItsTitleBarOnIt()
    {
        using var rig = new WindowRig(_ => { });
        var display = rig.Rig.World.Display;

        display.Resolution = new(Width, Height);
        // The opening window is 800 wide and would meet the frame condition by itself, so the
        // width must have grown before the wait may end.
        rig.Until("a window that fits in its frame", () => SizeOfGame().Width > 800
            && FrameOfGame() is { Left: >= 0, Top: >= 0, Right: <= Width, Bottom: <= Height });
        rig.Frame();

        var (width, height) = SizeOfGame();
        Assert.Equal((float)Width / Height, (float)width / height, 0.01f);
        // The setting keeps the size that was asked for, though the window had to be smaller.
        Assert.Equal(new(Width, Height), display.Resolution);
    }

    [Fact]
    public void F11AndAltEnterSwitchFullScreenAndConfirmNothing()
    {
        using var rig = new WindowRig(_ => { });
        var display = rig.Rig.World.Display;
        bool isConfirmed = false;

        Xdo("key F11");
        Await("full screen", () => display.IsFullScreen && GameHasSize(Width, Height), Frame);
        Xdo("key alt+Return");
        Await("a window again", () => !display.IsFullScreen && GameHasSize(800, 600), Frame);
        Assert.False(isConfirmed);

        // WasPressed is true for a single frame, so each frame of the waiting is checked, not just
        // the last one. This is why Await gets this method instead of the rig's own Frame.
        void Frame()
        {
            rig.Frame();
            isConfirmed |= rig.Input.WasPressed(Button.OK);
        }
    }

    [Fact]
    public void DrawingChangesNothingInTheReport()
    {
        var (plain, drawn) = (Play(), Play("--draw", "--size", "320x180"));

        // The drawn run must have a drawing time above zero, or the comparison below would prove
        // nothing.
        Assert.True(plain is { Deaths: 1, Errors: [] } && drawn.DrawMs.P50 > 0, drawn.ToJson());
        // Timings and allocated bytes differ from run to run, so the plain run's values replace
        // them; everything else in the report must match to the letter.
        Assert.Equal(plain.ToJson(),
            (drawn with
            {
                UpdateMs = plain.UpdateMs,
                DrawMs = plain.DrawMs,
                BytesPerFrame = plain.BytesPerFrame
            }).ToJson());

        static Report Play(params string[] options)
        {
            using var rig = Rig.Game();
            rig.World.Scenes.Add(SceneDefinition.From("Trial", TrialLevel.Build));
            using var run =
                new PlayRun(rig.World, new("Trial", ["--route", RoutePlaying.PathOf("Trial.route"), .. options]));
            return run.Play();
        }
    }

    private static void PressRealKey(SDL_Scancode key, bool isDown)
    {
        // SDL calls this key "Space" while X knows it as "space"; names such as Left are the same
        // in both.
        string name = key == SDL_Scancode.SDL_SCANCODE_SPACE ? "space" : SDL3.SDL_GetScancodeName(key)!;
        Xdo($"{(isDown ? "keydown" : "keyup")} {name}");
    }
}
