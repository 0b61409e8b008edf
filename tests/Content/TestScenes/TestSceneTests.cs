/*
 * Exercises the test scenes, which can be opened by name but must not be reachable from the game.
 * One test runs each of them briefly, another gathers the words held by the game's own scenes to
 * show that none of them is a test scene's name, and the rest check what the dialogue, pitch and
 * snake scenes do. WordsOf supplies the gathering with the strings found in a behaviour's fields.
 */
using System.Reflection;

namespace Mournvale.Tests;

public sealed class TestSceneTests
{
    public static TheoryData<string> Scenes => [.. TestScenes.All];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachOpensFromTheCommandLineAndRunsWithoutAnError(string scene)
    {
        using var rig = Rig.Game().Open(scene);
        rig.Play(6, Button.Right).Play(2);
        // A scene that moved on to another within the eight seconds would fail here.
        Assert.Equal(scene, rig.World.Scenes.CurrentName);
    }

    [Fact]
    public void NoMenuMapCatalogueOrSceneOfTheGameNamesThem()
    {
        using var rig = Rig.Game();
        rig.World.MakeCurrent();
        // GetValue takes null because the names are static, and the cast fails on a field that is
        // not a string.
        HashSet<string> named =
        [
            .. typeof(SceneNames).GetFields().Select(field => (string)field.GetValue(null)!),
            .. Catalogue.Stages.SelectMany(stage => stage.Levels).Select(level => level.SceneName),
        ];
        // The scenes are built but not opened, so this sees the strings that building puts in the
        // fields, not those set later in play.
        foreach (var scene in Assets.Folder.Scenes.Where(scene => !TestScenes.All.Contains(scene.Name)))
        {
            var root = new SceneObject(scene.Name);
            scene.Build(root);
            named.UnionWith(root.Descendants().Prepend(root).SelectMany(o => o.Behaviours).SelectMany(WordsOf));
        }
        Assert.DoesNotContain(named, TestScenes.All.Contains);
        // An empty set would pass the line above, so one name that must be there shows that the
        // gathering worked.
        Assert.Contains(SceneNames.Map, named);
    }

    [Fact]
    public void TheConversationPlaysAgainAtEachLifeAndThenHandsTheHeroBack()
    {
        using var rig = Rig.Game().Open(TestScenes.CutsceneDialogue);
        var script = rig.Find<LevelTestCutsceneDialogue>();
        for (int life = 0; life < 2; life++)
        {
            rig.Until(() => KovCutSceneManager.Instance.activeCutScene == script.cutScene);
            Assert.False(KovGameManager.InstanceKov.CanMove);
            // Each check presses OK, clicks and looks the script up again, until the conversation
            // has been tapped through.
            rig.Until(() => rig.Tap(Button.OK).Click(default).Find<LevelTestCutsceneDialogue>().cutScene.isCompleted);
            rig.Frames(2);
            Assert.True(KovGameManager.InstanceKov.CanMove);
            Assert.False(KovCutSceneManager.Instance.isPlaying);
            rig.WalkTo(10);
            // The walk to 10 has to end in death, as that is what starts the next life and the
            // next conversation.
            Assert.True(rig.Hero.isKilled);
            rig.Respawn();
        }
        // One death for each of the two turns of the loop.
        Assert.Equal(2u, Globals.levelNumDeaths);
    }

    [Fact]
    public void ThePitchTestShowsThePitchAndASongTimeThatStandsStillAtNone()
    {
        using var rig = Rig.Game().Open(TestScenes.SFXPitch);
        var test = rig.Find<SceneTestSFXPitch>();
        rig.Play(1);
        Assert.Equal("100%", test.textPitch.Text);
        // The scene writes its time in the invariant culture, so the comparison must not depend on
        // the machine's decimal sign.
        Assert.Equal(test.audioSource!.Position.ToString(System.Globalization.CultureInfo.InvariantCulture), test.textSongTime.Text);

        rig.Tap(Button.Action).Frames(1);
        // Read a frame after the tap, when the text shows the halted time; a second later it must
        // be the same.
        string stopped = test.textSongTime.Text;
        rig.Play(1);
        Assert.Equal(("0%", stopped), (test.textPitch.Text, test.textSongTime.Text));

        rig.Tap(Button.Right).Tap(Button.Right).Tap(Button.Right).Frames(1);
        // Three presses from 0% give 75%, so each adds 25.
        Assert.Equal("75%", test.textPitch.Text);
        rig.Click(new(2, 2)).Play(1);
        Assert.Equal("100%", test.textPitch.Text);
        Assert.NotEqual(stopped, test.textSongTime.Text);
    }

    [Fact]
    public void TheSnakesStepTowardsThePointerAtTheirSpeedsAndStopWhenThere()
    {
        using var rig = Rig.Game().Open(TestScenes.Snake);
        var test = rig.Find<SceneTestSnake>();
        var (quick, slow) = (test.snake, test.snake2);
        rig.World.Input.ReportPointer(new(6, 3));
        rig.Frames(1);
        // The pointer is reported in the stage's coordinates while the snakes move in the world's,
        // so the target is converted before comparing.
        var target = Viewpoint.StageToWorld(rig.World, new(6, 3));
        // The slow snake aims half a unit to the side of the pointer on both axes.
        var slowTarget = target + new Vector2(0.5f);
        rig.Play(1);
        foreach (var (snake, aim) in new[] { (quick, target), (slow, slowTarget) })
        {
            // The head is at index 0 and the place it last left at index 1, so their difference is
            // the latest step.
            var step = snake.positions[0] - snake.positions[1];
            Assert.Equal(snake.speed * Clock.DefaultStep, step.Length(), 0.001f);
            // Both vectors are brought to length one, so this compares direction alone; the step's
            // length is checked above.
            Assert.Equal(0, Vector2.Distance(step.Unit(), (aim - snake.positions[0]).Unit()), 0.001f);
        }
        Assert.Equal((5, 2.5f), (quick.speed, slow.speed));
        Assert.Equal(slow.positions[0], test.lastPoint);

        // Each stops within half a step of its target, where a step would be too small to be worth taking.
        rig.Until(() => Vector2.Distance(quick.positions[0], target) < quick.speed * Clock.DefaultStep / 2);
        rig.Until(() => Vector2.Distance(slow.positions[0], slowTarget) < slow.speed * Clock.DefaultStep / 2);
        // Joined into one string, the whole trail is compared at once, so a snake that shuffled on
        // the spot would be noticed.
        string trail = string.Join(' ', quick.positions);
        rig.Play(0.5f);
        Assert.Equal(trail, string.Join(' ', quick.positions));
        Assert.Equal(slow.positions[0], test.lastPoint);
    }

    /// <summary>
    /// Yields the strings in a behaviour's instance fields, alone or in a collection, from its own
    /// class up to but not including Behaviour.
    /// </summary>
    private static IEnumerable<string> WordsOf(Behaviour behaviour)
    {
        for (var type = behaviour.GetType(); type != typeof(Behaviour) && type is not null; type = type.BaseType)
        {
            // Reflection on a derived type leaves out the private fields of its bases, so each
            // class is asked for its own; DeclaredOnly keeps inherited fields from coming twice.
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly))
            {
                // A null field matches neither case and is passed over.
                switch (field.GetValue(behaviour))
                {
                    case string word:
                        yield return word;
                        break;
                    case IEnumerable<string> words:
                        foreach (string word in words)
                            yield return word;
                        break;
                }
            }
        }
    }
}
