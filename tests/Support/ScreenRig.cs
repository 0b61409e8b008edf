namespace Mournvale.Tests;

/// <summary>Reads the screens as a player does.</summary>
public static class ScreenRig
{
    extension(Rig rig)
    {
        public KovGUIManager Screens => rig.World.Published<KovGUIManager>()!;

        public Rig PlugInGamepad()
        {
            rig.World.Input.GamepadNames = ["Pad"];
            return rig.Frames(1);
        }

        public bool Reads(string text) => rig.Root.FindAll<Label>(activeOnly: true).Exists(label => label.Text == text);

        public Rig ClickOn(SceneObject button) => rig.Click(button.Position);

        /// <summary>Clicks on the words wherever they show.</summary>
        public Rig ClickOn(string words) =>
            rig.Click(rig.Root.InView<Label>().Last(label => label.Text == words).Bounds.Center).Frames(1);
    }

    extension(SceneObject screen)
    {
        /// <summary>The texts that can be read on a screen, in the order in which they were put there.</summary>
        public string[] Words => [.. screen.InView<Label>().Select(label => label.Text)];

        /// <summary>The names of the sprites that can be seen on a screen.</summary>
        public string[] Pictures => [.. screen.InView<SpriteView>().Select(view => view.Sprite?.Name ?? "")];

        public IEnumerable<T> InView<T>() where T : Visual =>
            screen.FindAll<T>().Where(visual => visual.IsOn && visual.Bounds.Overlaps(Stage.Bounds));
    }
}
