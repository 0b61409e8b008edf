/*
 * Checks the portrait catalogue against the list of speakers, placing each face in an otherwise
 * empty scene.
 */
namespace Mournvale.Tests;

/// <summary>The speakers' photographs on the dialogue card.</summary>
public sealed class PortraitTests
{
    [Fact]
    public void EverySpeakerHasAPlainFaceAndEveryFaceOfTheirsMakesAPortraitThatCanOpenItsMouth()
    {
        using var rig = Rig.Game().Open(_ => { });
        foreach (var speaker in Speaker.All)
        {
            // Single also fails a speaker with no row or with two.
            var faces = Portraits.Catalogue.chars.Single(row => row.charId == speaker.Id).expressions;
            // A line that sets no expression keeps this default, so each speaker needs a face for
            // it.
            Assert.Contains(faces, face => face.expressionId == new CutSceneLine().expression);
            foreach (var face in faces)
            {
                var portrait = face.prefab.Place(rig.Root);
                Assert.True(portrait.FindChild("Mouth") is not null, $"{speaker.Id} ({face.expressionId})");
            }
        }
    }
}
