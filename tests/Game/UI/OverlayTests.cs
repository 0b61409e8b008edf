/*
 * Checks what lies over the level: faders, letterbox bars, control hints and the idle countdown.
 * The field initialiser places the gameplay screens and adds a separate scene fader, and the tests
 * then start an effect, let the rig play past its length and read colours, opacity or texts.
 * Several tests turn on which clock or screen an overlay obeys, so the clock's scale and the
 * moment of each played frame matter.
 */
namespace Mournvale.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly Rig rig = Rig.Game().Open(root =>
    {
        GameplayScreens.Template.Place(root);
        root.AddFader();
    });

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AStoppedClockHoldsTheScenesFaderButNotTheLevelsBlock()
    {
        var (fader, overlay) = (rig.Find<ScreenFader>(), rig.Screens.GUICinematics);
        Assert.Equal((0, 0), (fader.renderer.Alpha, overlay.faderRenderer.Alpha));

        rig.World.Clock.Scale = 0;
        fader.FadeOut(0.5f, Color.White);
        overlay.Unblock(0.5f, Color.Black);
        rig.Play(0.6f);
        // FadeOut starts from the full colour, so with the clock stopped the fader is still solid
        // white after 0.6 seconds. Unblock ignores the clock's scale and has already cleared.
        Assert.Equal((Color.White, Color.Clear), (fader.renderer.Color, overlay.faderRenderer.Color));

        // The newer, shorter fade has the last word.
        rig.World.Clock.Scale = 1;
        fader.FadeIn(0.2f, Palette.Teal);
        // Long enough for the older half-second fade to have finished as well, so if it were still
        // running it would have overwritten the teal.
        rig.Play(0.6f);
        Assert.Equal(Palette.Teal, fader.renderer.Color);
    }

    [Fact]
    public void TheLetterboxBarsComeAndGo()
    {
        var overlay = rig.Screens.GUICinematics;
        overlay.StartCinematicMode();
        Assert.Equal(2, BarsInView());
        overlay.StopCinematicMode();
        Assert.Equal(0, BarsInView());

        int BarsInView()
        {
            // Plays on before counting, so that the bars have finished moving. Each call therefore
            // moves the game 0.6 seconds ahead.
            rig.Play(0.6f);
            return overlay.Owner.InView<BoxView>().Count(box => box.Alpha > 0);
        }
    }

    [Fact]
    public void EveryControlHintShowsAloneAndInBothForms()
    {
        var hint = rig.Screens.GUIControl;
        foreach (var kind in Enum.GetValues<GUIControl.Kind>())
        {
            hint.Show(kind);
            // The round before left a gamepad plugged in, so the list is emptied to get the
            // keyboard form back.
            rig.World.Input.GamepadNames = [];
            string[] keyboard = rig.Frames(1).Screens.GUIControl.Owner.Pictures;
            string[] gamepad = rig.PlugInGamepad().Screens.GUIControl.Owner.Pictures;

            Assert.Equal($"{kind}", Assert.Single(hint.controls, slip => slip!.IsRunning)!.Name);
            // Pictures common to both forms drop out, and what only the keyboard form shows must
            // be keys.
            Assert.All(keyboard.Except(gamepad), name => Assert.StartsWith("key", name));
            Assert.NotEmpty(keyboard.Except(gamepad));
            Assert.Contains(gamepad.Except(keyboard), name => name.StartsWith("pad-"));
        }
        hint.Hide();
        Assert.Empty(hint.Owner.Words);
    }

    [Fact]
    public void AControlHintMakesWayForTheScreensAboveIt()
    {
        var (screens, hint) = (rig.Screens, rig.Screens.GUIControl);
        hint.Show(GUIControl.Kind.MoveHor);
        foreach (var screen in new KovGUI[] { screens.screenDead, screens.screenPause, screens.screenData })
        {
            screen.Show();
            rig.Frames(1);
            Assert.Equal(0, hint.Owner.Opacity);
            screen.Hide();
            rig.Frames(1);
            // The hint was only made transparent and stayed shown throughout, so it returns
            // without another Show.
            Assert.Equal((1, true), (hint.Owner.Opacity, hint.isShown));
        }
    }

    [Fact]
    public void AScenesOwnHintJoinsTheScreensWhereItStandsAndFollowsTheDevice()
    {
        var (key, pad) = (GameplayScreens.Art["memo"], GameplayScreens.Art["skull"]);
        // The sprite starts with the gamepad's picture, so finding the keyboard's one after a
        // frame proves that the switcher chose it. The holder at (1, 1) and the offset (2, 3) put
        // it at (3, 4), which it must keep under its new parent.
        var hint = rig.Root.AddChild("Holder", 1, 1).AddSprite(pad, 2, 3);
        hint.Add(new KovGUIScreen());
        hint.Add(new ControllerSpriteSwitcher { spriteKeyboard = key, spriteGamePad = pad });
        rig.Frames(1);
        Assert.Equal((rig.Screens.Owner, new Vector2(3, 4)), (hint.Parent, hint.Position));
        Assert.Equal([key.Name], hint.Pictures);

        rig.PlugInGamepad().Frames(1);
        Assert.Equal([pad.Name], hint.Pictures);
    }

    [Fact]
    public void TheIdleCountStartsAfreshWhenShownAgainAndStopsWhenHidden()
    {
        rig.World.Scenes.Add(SceneDefinition.From(SceneNames.Loading, _ => { }));
        var idle = rig.Screens.screenIdle;
        idle.Show();
        rig.Play(3.5f);
        // The count runs down from 5 and is rounded up: 1.5 seconds left read as 2.
        Assert.Equal("2", idle.textCounter.Text);
        idle.Hide();
        rig.Play(6);

        idle.Show();
        rig.Play(3.5f);
        // Showing the screen while it counts starts the five seconds over. Without that the scene
        // would change after the remaining 1.5.
        idle.Show();
        Assert.Equal(5, rig.Reach(SceneNames.Loading), 0.2f);
        Assert.Equal(SceneNames.MainMenu, Globals.nextSceneName);
    }
}
