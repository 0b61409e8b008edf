/*
 * Builds the opening sequence: a white page, a bordered paper over it, and two hidden screens, the
 * ticket and then the crest, which SceneSplash receives in that order. Its total length is read
 * once the screens are set and times the fading of the paper. Each screen brings its own short
 * arrival animation and sound.
 */
namespace Mournvale.Content;

/// <summary>The player's queue ticket, then the Office's crest. It is kept light, since the program waits for it.</summary>
public sealed class SplashScene() : SceneDefinition(SceneNames.Splash)
{
    public static readonly SpriteSheet Art = Assets.Sheet("FrontEnd/Splash/splash.svg");

    public override bool IsUrgent => true;

    public override void Build(SceneObject root)
    {
        var page = root.AddScreen("Splash", ScreenOrder.Page);
        page.AddColorSheet(Color.White);
        var paper = page.AddChild("Paper");
        paper.AddColorSheet(Palette.Paper);
        foreach (var (inset, width) in new[] { (0.4f, 0.06f), (0.55f, 0.02f) })
        {
            // Growing by a negative amount shrinks the bounds, which gives a thick line at 0.4
            // from the edge and a thin one at 0.55.
            var border = Stage.Bounds.Grown(-inset);
            paper.Add(new BoxView(border) { IsHollow = true, OutlineColor = Stationery.FaintRule, OutlineWidth = width });
        }
        var splash = root.Add(new SceneSplash { screens = [AddTicket(page), AddCrest(page)] });

        // The title comes out of white, so the paper pales before it.
        float end = splash.Seconds;
        // The empty path means the paper itself. With a length of 6 seconds it would fade from 5.2
        // to 6 and bare the white sheet. The borders go with it, but ticket and crest do not,
        // being children of the page.
        paper.Add(new Animator(new AnimationClip(end).Opacity("", (end - 0.8f, 1), (end, 0))));
    }

    private static SceneObject AddCrest(SceneObject page)
    {
        var screen = page.AddChild("Crest").Hidden();
        screen.AddSprite(Art["crest"], 0, 1.1f);
        screen.AddTitle("The Office of Unfinished Business", 0, -2, 0.72f);
        screen.AddProse("<i>regrets to present</i>", 0, -2.85f, 0.5f).In(Palette.FadedInk);
        // The path is the sprite's name. The crest shrinks from 1.35 to slightly under size, then
        // settles at 1; the sound falls at 0.2, just before the smallest point at 0.22.
        var arrival = new AnimationClip(0.4f).Scale("crest", (0, 1.35f), (0.22f, 0.97f), (0.4f, 1)).SoundsAt(0.2f);
        screen.Performs(arrival, "sfx_stamp_ending");
        return screen;
    }

    private static SceneObject AddTicket(SceneObject page)
    {
        var screen = page.AddChild("Ticket").Hidden();
        var ticket = screen.AddSprite(Art["ticket"], 0, 0.8f).Turned(4).Scaled(1.2f);
        ticket.AddTitle("Your number", 0, 0.75f, 0.5f).In(Palette.Plum);
        ticket.AddTyped("117,204,966,031", 0, -0.02f, 0.6f).Within(3.9f);
        ticket.AddProse("Now serving: 4", 0, -0.76f).In(Palette.Plum);
        screen.AddTitle("You will be seen shortly", 0, -2, 0.72f);
        // The last key must equal the 0.8 at which the ticket was placed, or it would come to rest
        // elsewhere. It drops from 1.7, dips to 0.74 and recovers.
        var arrival = new AnimationClip(0.7f).Y("ticket", (0, 1.7f), (0.5f, 0.74f), (0.7f, 0.8f)).SoundsAt(0.4f);
        screen.Performs(arrival, "sfx_desk_bell");
        return screen;
    }
}
