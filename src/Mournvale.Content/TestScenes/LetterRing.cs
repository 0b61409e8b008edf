namespace Mournvale.Content;

/// <summary>The letter tokens of a ring and the ring that they are dealt onto.</summary>
public static class LetterRing
{
    private const float HitRadius = 0.24f; // units; a letter is about 0.55 wide and 0.72 high

    public static readonly SpriteSheet Art = Assets.Sheet("TestScenes/letters.svg");

    /// <summary>The record that a death by a letter names; it is kept out of the journal.</summary>
    public static readonly ObstacleEntry Entry = new("test_letters", Art["letter-a"]);

    /// <summary>One token: every picture under its letter, which carries the deadly part, and the arc it flies along.</summary>
    public static readonly Template<Alphabet> Token = new("Letter token", token =>
    {
        var letter = token.AddChild("Letter").OnLayer(SortLayer.Play);
        List<SceneObject> pictures = [];
        foreach (char c in Alphabet.alphabetChars)
            pictures.Add(letter.AddSprite(Art[$"letter-{char.ToLowerInvariant(c)}"], name: c.ToString()));
        var dot = letter.AddSprite(Art["letter-dot"], name: "Dot");

        var hazard = letter.AddChild("Deadly part");
        hazard.Add(new Collider(Collider.Circle(HitRadius)) { IsTrigger = true });
        hazard.Add(new ObstacleObject());
        var obstacle = hazard.Add(new Obstacle { obstacleData = Entry.Record, isObstacleStatCounted = false });

        var path = token.AddChild("Flight");
        var from = path.AddChild("From");
        var bend = path.AddChild("Bend");
        from.Add(new ArcObstaclePathNode { controlPoint = bend });
        token.Add(new Alphabet
        {
            alphabets = pictures,
            dot = dot,
            alphabetObject = letter,
            obstacle = obstacle,
            path = path.Add(new ArcObstaclePath
            {
                nodes = [from, path.AddChild("To")],
                SFXClips = [Assets.Effect("sfx_testbench_letter_flit")],
            }),
        }).SetAlphabet('.');
    });

    /// <summary>A ring at the world's origin, spelling a word.</summary>
    public static AlphabetCircle Add(SceneObject parent, float radius, float degreesPerSecond)
    {
        var ring = parent.AddChild("Letter ring");
        return ring.Add(new AlphabetCircle { alphabetPrefab = Token, radius = radius, angularSpeed = degreesPerSecond });
    }
}
