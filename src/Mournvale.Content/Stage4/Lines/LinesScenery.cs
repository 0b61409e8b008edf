namespace Mournvale.Content;

/// <summary>
/// The Lines: telephone poles that stand on nothing, far off, with dead lines sagging between them and a bird that sat
/// it all out; in his own plane, the live wires, a receiver off the hook and two conversations knotted together, and
/// for the rows, a crackling line above and below.
/// </summary>
internal static class LinesScenery
{
    internal static readonly Spot HeroStart = (-4, 0);

    /// <summary>The first starts the chase; the others lie on the ring's path and give it back its width.</summary>
    internal static readonly Spot[] Tokens = [(-1, 0), (56.4f, 20.4f), (105.5f, 0)];

    /// <summary>The phone card, behind him where he wakes, inside the ring that waits with its eyes shut.</summary>
    internal static readonly Spot CardPlace = (-4, 2.1f);

    private static readonly SpriteSheet Art = LinesThings.Art;

    private const float RowsEdge = 2.5f * Level4.RowHeight; // units above and below his row: beyond the last rows
    private const float StretchLength = 4; // units between the stretches of the line, which overlap a little
    private const float RowsReach = 30; // units each way of the rows' middle that the line is drawn over
    private const float HeroInRows = -21; // units from the rows' middle, where he is

    private const float PoleDistance = 0.35f;
    private const float PoleHeightDistance = 0.85f; // they hardly rise or sink as he does, so that they stay in view
    private const float PoleSpacing = 44; // units
    private const float PoleTop = 5; // units above a pole's middle, where its upper arm is
    private const float LineSpan = 12; // units of the dead line's drawing
    private static readonly float[] PoleHeights = [-4, 3, -2, 5, 0, -3];

    /// <summary>
    /// The still wires (the top of a run of two), the receivers and the knots, each a few units off the ring's path.
    /// </summary>
    private static readonly Spot[] StillWires = [(18, 10.5f), (76, 15.2f), (120, -3.9f), (135, -21.5f)];
    private static readonly Spot[] Receivers = [(47, 5.5f), (110.5f, -6)];
    private static readonly Spot[] Knots = [(28, -4.5f), (98, 13.5f), (146, -10)];
    private const float ReceiverBob = 1.2f; // units
    private const float ReceiverSeconds = 2.4f;
    private const float KnotSpin = 50; // degrees a second

    public static void Dress(LevelBuilder level)
    {
        QuietBackdrop.Dark(level, LinesScene.Area, seed: 7);
        Poles(level);
        ThePlane(level);
        QuietBackdrop.Near(level, "near-curtain", 20, -12);
        QuietBackdrop.Near(level, "near-lamp", 120, 14);
    }

    /// <summary>What kills in the chase, where the wires are first met standing still.</summary>
    public static void Hazards(LevelBuilder level)
    {
        foreach (var spot in StillWires)
            level.Place(LinesThings.StillWire, spot);
        foreach (var spot in Receivers)
        {
            level.Place(LinesThings.Receiver, spot)
                .Patrols((spot.X, spot.Y + ReceiverBob), ReceiverSeconds, phase: spot.X / 50);
        }
        foreach (var spot in Knots)
            level.Place(LinesThings.Tangle, spot).Spins(KnotSpin);
    }

    /// <summary>
    /// The parent of the rows' wires, parked out of the way with the crackling line above and below the rows; the
    /// script sets it ahead of him.
    /// </summary>
    public static (SceneObject Rows, List<Animator> Crackles) Rows(LevelBuilder level, Vector2 parked)
    {
        var rows = level.Root.AddChild("Wires", parked.X, parked.Y);
        List<Animator> crackles = [];
        for (float x = -RowsReach; x <= RowsReach; x += StretchLength)
        {
            foreach (float edge in (float[])[RowsEdge, -RowsEdge])
            {
                bool isHeard = Math.Abs(x - HeroInRows) < StretchLength / 2 && edge > 0;
                var stretch = level.Place(isHeard ? LinesThings.HeardLineStretch : LinesThings.LineStretch,
                    (parked.X + x, parked.Y + edge));
                stretch.Owner.SetParent(rows, keepWorldPose: true);
                crackles.Add(stretch.Picture.Add(new Animator(LinesThings.Crackling)));
            }
        }
        return (rows, crackles);
    }

    /// <summary>Poles far off, standing on nothing, with the dead lines between them and a bird on one.</summary>
    private static void Poles(LevelBuilder level)
    {
        var far = level.Backdrop(SortLayer.Middle, PoleDistance, PoleHeightDistance);
        for (int i = 0; i < PoleHeights.Length; i++)
        {
            float x = -30 + i * PoleSpacing, y = PoleHeights[i];
            far.Put(Art["pole"], x, y);
            if (i + 1 == PoleHeights.Length)
                break;
            float nextY = PoleHeights[i + 1];
            var line = far.Put(Art["dead-line"], x + PoleSpacing / 2, (y + nextY) / 2 + PoleTop, order: 1)
                .Scaled(PoleSpacing / LineSpan, 1).Turned(MathF.Atan2(nextY - y, PoleSpacing) * 180 / MathF.PI);
            if (i == 2)
                line.AddSprite(Art["bird"], 0.05f, 0.9f, order: 1).Scaled(LineSpan / PoleSpacing, 1);
        }
    }

    /// <summary>The great pieces in his plane: a telephone box and the house's things, turning slowly.</summary>
    private static void ThePlane(LevelBuilder level)
    {
        var pieces = QuietBackdrop.Pieces(level);
        var house = QuietBackdrop.Art;
        QuietBackdrop.Belonging(pieces, Art["phone-box"], 30, 22, 1.6f, 1.5f);
        QuietBackdrop.Belonging(pieces, house["wireless"], 84, -10, 1.5f, -3);
        QuietBackdrop.Belonging(pieces, house["clock"], 130, 12, 1.6f, 2.5f);
        QuietBackdrop.Belonging(pieces, house["frame"], -10, 18, 1.3f, -2);
    }
}
