/*
 * Builds the checkpoint sign as a template: a hidden root carries the MyCheckPoint, and a view
 * beneath it holds the hanging sheet with its cords, bell, words and two choices. AddChoice draws
 * a choice and ties its click to the handler it is given.
 */
using static Mournvale.Game.ControlNoteAutoAlign;

namespace Mournvale.Content;

/// <summary>The sign that drops in at a checkpoint, with a desk bell and the offer to register there.</summary>
public static class CheckpointPrompt
{
    private static readonly Rect ButtonFace = Rect.Around(Vector2.Zero, new(3.2f, 0.78f));

    /// <summary>Starts hidden; for <see cref="KovTouchInput.checkPoint"/>.</summary>
    public static readonly Template<MyCheckPoint> Template = new(nameof(CheckpointPrompt), root =>
    {
        var view = root.AsScreen(ScreenOrder.CheckpointPrompt).Hidden().AddChild("View");
        // Made before the sign, because the two choices below take its methods as their handlers.
        var prompt = root.Add(new MyCheckPoint { view = view, openSound = Assets.Effect("sfx_desk_bell") });

        // The sway belongs to the hanger at y = 6 and the sheet hangs 3.55 below it, so the sign
        // swings from above instead of rocking about its own middle.
        var sign = view.AddChild("Hanger", 0, 6).Sways(0.5f, period: 3.2f).AddSheet(12, 2.3f, 0, -3.55f);
        sign.AddSprite(OnlineServices.Art["cord"], -5.55f, 0.88f);
        sign.AddSprite(OnlineServices.Art["cord"], 5.05f, 0.98f);
        sign.AddSprite(OnlineServices.Art["bell"], -4.85f, -0.8f);
        sign.AddSprite(OnlineServices.Art["ding"], -4.85f, 0.2f).Glimmers(0.15f, period: 0.9f);
        sign.AddTitle("Register this checkpoint?", -3.8f, 0.5f, 0.55f).FromLeft().Within(5.6f);
        sign.AddProse("A short wait now, and when you\ndie the Office will return you here.", -3.8f, -0.42f, 0.36f)
            .FromLeft().Within(5.6f);
        sign.AddChoice(0.42f, Control.Confirm, "Register", Palette.Gold, prompt.OnWatchAds);
        sign.AddChoice(-0.5f, Control.Back, "Not now", Palette.Bone, prompt.OnExit);
    });

    private static void AddChoice(this SceneObject sign, float y, Control control, string caption, Color face,
        Action choose)
    {
        var button = sign.AddChild(caption, 3.75f, y);
        button.Add(new BoxView(ButtonFace)
        {
            Color = face,
            CornerRadius = 0.14f,
            OutlineColor = Palette.Ink,
            OutlineWidth = 0.035f,
        });
        button.AddHints(ButtonFace.Left + 0.12f, 0, Alignment.Left, (control, caption)).OnPaper();
        // Grown by 0.06 a side, the area is 0.9 high. The choices stand 0.92 apart, so a larger
        // margin would make their areas overlap.
        button.Add(new PointerButton(ButtonFace.Grown(0.06f)) { Priority = 1, Clicked = choose });
    }
}
