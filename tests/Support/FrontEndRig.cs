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

        /// <summary>Walks to an entry of the one menu that is listening, and confirms it.</summary>
        public Rig Choose(string caption)
        {
            var menu = Assert.Single(rig.Frames(1).Root.FindAll<MenuSelector>(activeOnly: true), menu => menu.isEnabled);
            int entry = menu.menus.FindIndex(entry => entry.text?.Text == caption);
            Assert.True(entry >= 0, $"No entry reads {caption}.");
            var (back, on) = menu.axis == MenuSelector.Axis.Vertical
                ? (Button.Up, Button.Down)
                : (Button.Left, Button.Right);
            for (int steps = entry - menu.selectedMenuIndex, i = 0; i < Math.Abs(steps); i++)
                rig.Tap(steps < 0 ? back : on);
            return rig.Tap(Button.OK);
        }
    }
}
