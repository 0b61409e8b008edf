namespace Mournvale.Content;

/// <summary>
/// The pyramid's face boxes: relatives kept in jars, who float a little, rock, mutter, and watch whoever goes by.
/// Each is 1.5 high, standing on its pivot.
/// </summary>
public static class CanopicJar
{
    private const float EyeSpacing = 0.17f, EyeHeight = 0.3f; // units, on the lid
    private const float PupilOffset = 0.045f; // units from the middle of the eye
    private const float Earshot = 9; // units

    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/canopic-jar.svg");

    /// <summary>With her hair up, and her mouth pursed.</summary>
    public static readonly Template<FaceboxFloat> Aunt = Jar("aunt");

    /// <summary>With brows and a moustache.</summary>
    public static readonly Template<FaceboxFloat> Uncle = Jar("uncle");

    /// <summary>With the ears of a jackal, on the far side of the family.</summary>
    public static readonly Template<FaceboxFloat> Cousin = Jar("cousin");

    private const float LidHeight = 0.92f; // units up the jar

    private static Template<FaceboxFloat> Jar(string face) =>
        FaceBox($"Jar ({face})", Art, "jar", face, new(0, LidHeight), new(EyeSpacing, EyeHeight));

    /// <summary>
    /// A face box of any sheet: a body, a face on it at a place, and two of the sheet's "eye" with a "pupil" that
    /// follow the hero, a spacing either side of the face's middle at a height on it.
    /// </summary>
    public static Template<FaceboxFloat> FaceBox(string name, SpriteSheet art, string body, string face, Vector2 faceAt,
        Vector2 eyes) => new(name, jar =>
    {
        jar.OnLayer(SortLayer.Scenery);
        jar.AddSprite(art[body]);
        var lid = jar.AddSprite(art[face], faceAt.X, faceAt.Y);
        foreach (float x in new[] { -eyes.X, eyes.X })
        {
            var eye = lid.AddSprite(art["eye"], x, eyes.Y);
            var eyeball = eye.AddChild("Eyeball");
            eyeball.AddSprite(art["pupil"], PupilOffset, 0);
            eye.Add(new FaceboxEye { eyeballContainer = eyeball });
        }
        jar.Add(new FaceboxFloat
        {
            audios = [Assets.Effect("sfx_face_box_mutters")],
            delayMin = 2,
            delayMax = 7,
            audioSource = new(jar) { Range = Earshot, Volume = 0.7f },
        });
    });
}
