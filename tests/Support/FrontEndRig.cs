namespace Mournvale.Tests;

/// <summary>Works the front end's menus by their captions, as a player does.</summary>
public static class FrontEndRig
{
    extension(Rig rig)
    {
        /// <summary>Opens a scene as a first start would find it: with no slot selected.</summary>
        public Rig OpenUnselected(string scene)
        {
            rig.World.Scenes.Load(scene);
            return rig.Frames(2);
        }

        /// <summary>Plays until a scene has taken over, and returns the seconds that took.</summary>
        public float Reach(string scene) => rig.Until(() => rig.World.Scenes.CurrentName == scene);

        /// <summary>Walks to an entry of the one menu that is listening, and confirms it.</summary>
        public Rig Choose(string caption)
        {
            var menu = Assert.Single(rig.Frames(1).Root.FindAll<MenuSelector>(activeOnly: true), menu => menu.isEnabled);
            int entry = menu.menus.FindIndex(entry => entry.text?.Text == caption);
            Assert.True(entry >= 0, $"No entry reads {caption}.");
            var (back, on) = menu.axis == MenuSelector.Axis.Vertical ? (Button.Up, Button.Down) : (Button.Left, Button.Right);
            for (int steps = entry - menu.selectedMenuIndex, i = 0; i < Math.Abs(steps); i++)
                rig.Tap(steps < 0 ? back : on);
            return rig.Tap(Button.OK);
        }

        /// <summary>Clicks on the topmost label that reads so.</summary>
        public Rig ClickWord(string text) =>
            rig.Click(rig.Root.FindAll<Label>(activeOnly: true).Last(label => label.Text == text).Bounds.Center).Frames(1);
    }
}
