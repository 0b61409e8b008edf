/*
 * Plays each scene in every run mode with random buttons, for sixty seconds of the world's real
 * time or until the game quits.
 */
namespace Mournvale.Tests;

[Trait("Speed", "Slow")]
public class EverySceneTests
{
    public static TheoryData<string> Scenes => [.. Assets.Folder.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AMinuteOfRandomButtonsGivesNoErrorInAnyMode(string scene)
    {
        foreach (var mode in Enum.GetValues<RunMode>())
        {
            using var rig = Rig.Game().Open(scene, mode);
            // Seeded by the mode, so a failing run can be repeated.
            var monkey = new RoutePlayer(Monkey.Lines(seed: (int)mode), rig.World);
            rig.Follow(monkey, until: () => rig.World.Clock.RealTime >= 60 || rig.World.IsQuitting);
        }
    }
}
