/*
 * Builds the touch buttons as two templates that share AddControls, which puts a KovTouchInput on
 * the root and wires left, right and jump to its down and up handlers. The level's template then
 * hands it a checkpoint prompt, and the map's a play button.
 */
namespace Mournvale.Content;

/// <summary>The on-screen buttons in the bottom corners: left, right and jump, and on the map a play button.</summary>
public static class TouchControls
{
    private const float ButtonSize = 1.7f; // units that answer to the pointer
    private const float Row = -4.4f, Corner = 8.5f; // units from the middle of the screen

    private static readonly SpriteSheet Art = Assets.Sheet("Screens/touch-controls.svg");

    public static Template<KovTouchInput> ForLevel { get; } = new("TouchControls", root =>
        AddControls(root).checkPoint = CheckpointPrompt.Template.Place(root));

    public static Template<KovTouchInput> ForMap { get; } = new("TouchControls", root =>
    {
        var touch = AddControls(root);
        // One button's width inside jump, at x = 8.5 - 1.7 = 6.8. It answers to a whole click,
        // where the others follow press and release.
        var play = AddButton(touch.inputView, "play", Corner - ButtonSize);
        play.Clicked = touch.OnStartClick;
        (touch.btPlay, touch.timeShow) = (play.Owner.Hidden(), 0);
    });

    private static KovTouchInput AddControls(SceneObject root)
    {
        var touch = root.Add(new KovTouchInput { inputView = root.AddScreen("Buttons", ScreenOrder.TouchControls) });
        // Centres one ButtonSize apart make neighbours meet without overlapping: left covers x
        // from -9.35 to -7.65, and right goes on to -5.95.
        AddHeld("left", -Corner, touch.OnLeftDown, touch.OnLeftUp);
        AddHeld("right", -Corner + ButtonSize, touch.OnRightDown, touch.OnRightUp);
        AddHeld("jump", Corner, touch.OnJumpDown, touch.OnJumpUp);
        return touch;

        void AddHeld(string name, float x, Action down, Action up)
        {
            var button = AddButton(touch.inputView, name, x);
            (button.Pressed, button.Released) = (down, up);
        }
    }

    private static PointerButton AddButton(SceneObject view, string name, float x)
    {
        var button = view.AddChild(name, x, Row).Add(new PointerButton(ButtonSize, ButtonSize));
        // The cap is a child of the button, so TouchButtonCap can shrink, fade and lower the
        // picture while the area that answers keeps its full size.
        button.Owner.AddSprite(Art[name], name: "Cap").Add(new TouchButtonCap { Button = button });
        return button;
    }
}
