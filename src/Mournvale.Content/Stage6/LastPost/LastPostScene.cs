namespace Mournvale.Content;

/// <summary>
/// Level 6a: after the letter, Pell walks home over the town by night, to his theme played whole. He walks by himself
/// over the roofs, past the post office's clock and the church, onto the viaduct, where the view draws back over the
/// whole town, and up the hill to his own door. Nothing here can hurt.
/// </summary>
public sealed class LastPostScene() : LevelScene(Stage6Catalogue.Stage.Levels[0], Roofs)
{
    /// <summary>The scene's own name: the stage's record names the card that leads to it instead.</summary>
    public const string SceneName = "SceneLevel6a";

    internal const float WestEnd = -14, End = 520;
    internal const float ViaductFrom = 338, ViaductTo = 470, Deck = 6;
    internal const float Home = 492;

    /// <summary>Units a second: his walk, slow enough to fit the song from its first bar to its last chord.</summary>
    internal const float Stroll = 3.5f;

    private const float EyeDrop = -1.5f; // units: the view's look-ahead lifts it over his head, and this brings the roofs back in
    private const float SongDelay = 1; // seconds before the song begins
    private const float TitleDelay = 4, TitleSeconds = 7;
    private const float CitySkyAt = 326, ZoomAt = 342; // x: the glow of the town, then the view drawing back
    private const float CreditsFade = 2; // seconds
    private const float ExitAt = 497; // x, at about 141 s of the song, as its last chord is held

    private static Theme Roofs => new()
    {
        Sky = Color.Hex("#0f1838"),
        Stone = Color.Hex("#141327"),
        WallEdge = Color.Hex("#33427a"),
        TopEdge = Color.Hex("#c9d3f0"),
        Masonry = LastPostScenery.Roofing["slates"],
        Frieze = LastPostScenery.Roofing["ridge"],
        Ledge = LastPostScenery.Roofing["ledge-roof"],
        Chain = LastPostScenery.Roofing["cord"],
    };

    protected override Level Compose(LevelBuilder level)
    {
        // He has read it, and walks home at peace.
        level.Manager.PlayerPrefab = Heroes.OnFoot(HeroFeel.Moves with
        {
            WalkSpeed = Stroll,
            RunSpeed = Stroll,
            CanJump = false,
        }, eyes: "open", mouth: "smile");
        level.HasJumpButton = false;
        level.Camera.CameraOffset = new(0, EyeDrop);
        // The view draws back without a change of bounds, so the first box holds the whole walk.
        var roofs = level.Bounds(WestEnd, -16, End, 60);
        var town = level.Bounds(ViaductFrom - 40, -16, End, 60);
        level.Ambience("amb_rooftops", 0.6f);

        TheRoofs(level);
        TheViaduct(level);
        TheHill(level);

        level.Sensor(CitySkyAt, nameof(Level6a.SensorTurnOnCitySkyTouched));
        level.Sensor(ZoomAt, nameof(Level6a.SensorChangeLevelBoundCityTouched));
        // Straight on to the credits, out of the night, without a card between.
        var exit = level.Exit(new Rect(ExitAt, -40, End + 40, 60), SceneNames.Credits);
        (exit.levelInbetween, exit.withBlankLoading, exit.faderColor, exit.animationDuration) =
            (false, true, Color.Black, CreditsFade);

        var sky = LastPostScenery.Dress(level);
        return new Level6a
        {
            levelBound1 = roofs,
            levelBoundCity = town,
            backgroundSky = sky,
            backgroundParallax = LastPostScenery.TheTownBelow(level),
            song = Assets.Music("Music/last-post.score"),
            songDelay = SongDelay,
            songTitle = level.Root.AddSongTitle("LastPost", width: 5.3f),
            songTitleDelay = TitleDelay,
            songTitleDuration = TitleSeconds,
        };
    }

    /// <summary>
    /// Over the roofs: up one pitch and down the next, along the leads between, with a plank over the lane that the
    /// roofs do not meet across.
    /// </summary>
    private static void TheRoofs(LevelBuilder level)
    {
        level.Course(from: WestEnd - 2);
        level.Floor(to: 8);
        level.Start(0);
        level.Slope(to: (16, 1.5f));
        level.Floor(to: 40, top: 1.5f);
        level.Slope(to: (48, 3));
        level.Floor(to: 70, top: 3);
        level.Slope(to: (78, 1.5f));
        level.Floor(to: 110, top: 1.5f);
        level.Slope(to: (118, 0));
        level.Floor(to: 170);
        level.Slope(to: (178, 2));
        level.Floor(to: 232, top: 2);
        level.Slope(to: (240, 0.5f));
        level.Floor(to: 292, top: 0.5f);
        level.Slope(to: (300, 2));
        level.Floor(to: 318, top: 2);
        level.Slope(to: (ViaductFrom, Deck));
    }

    /// <summary>The viaduct that carries the railway, and the walk home, over the river.</summary>
    private static void TheViaduct(LevelBuilder level)
    {
        level.Ledge(ViaductFrom - 0.5f, ViaductTo + 0.5f, top: Deck);
        level.Course(from: ViaductTo);
    }

    /// <summary>The top of his hill, his gate and his door.</summary>
    private static void TheHill(LevelBuilder level) => level.Floor(to: End + 20, top: Deck);
}
