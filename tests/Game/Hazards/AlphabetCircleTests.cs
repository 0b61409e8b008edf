/*
 * Checks a ring of tokens that spells a text, with a dot after each character, and the flights its
 * letters make. The constructor opens a bare level with the ring at the origin, at rest, and the
 * hero far to the left. Init deals the tokens and UpdateView places them by rotationDegree.
 * StartAnimation sends the letters out from the centre and Switch makes two of them trade places,
 * both of which need frames to play out.
 */
namespace Mournvale.Tests;

public sealed class AlphabetCircleTests
{
    private const float Radius = 4;
    private const float Floor = -4.6f; // where the hero stands under the ring's lowest place, in reach of its letter

    private readonly Rig rig;
    private readonly AlphabetCircle ring;

    public AlphabetCircleTests()
    {
        // A readonly field cannot be assigned inside a lambda, so the ring goes through a local
        // first.
        AlphabetCircle placed = null!;
        // The hero stands well away from the ring, which must be at the world's origin.
        rig = Rig.Game().OpenBareLevel(level =>
        {
            level.Bounds(-30, -10, 30, 10);
            level.Course(from: -30);
            level.Floor(to: 30, top: Floor);
            level.Start(-25);
            placed = LetterRing.Add(level.Root, Radius, degreesPerSecond: 0);
            return new Level();
        });
        ring = placed;
    }

    /// <summary>What the tokens show: the one picture that is on, a letter's or the dot.</summary>
    private string Spelled => string.Concat(ring.alphabets.Select(token =>
        token.alphabets.Where(picture => picture.Active).Append(token.dot).Where(picture => picture.Active)
            .Select(picture => picture == token.dot ? "." : picture.Name).Single()));

    /// <summary>
    /// Each character gives two tokens. In "Oh 2Z" the h, the blank and the 2 become dots, which
    /// with their own dots and the one after O makes seven between O and Z.
    /// </summary>
    [Theory]
    [InlineData("ABCD", "A.B.C.D.")]
    [InlineData("Oh 2Z", "O.......Z.")]
    [InlineData("", "")]
    public void InitDealsALetterAndADotForEachCharacterAndADotForAnyButCapitals(string text, string spelled)
    {
        // Dealing a longer text first shows that the surplus tokens are really removed and not
        // just hidden.
        ring.Init("LONGER WORD");
        ring.Init(text);
        Assert.Equal(spelled, Spelled);
        Assert.Equal(2 * text.Length, ring.Owner.Children.Count(token => token.Exists));
    }

    [Fact]
    public void TokensSitEvenlyClockwiseFromTheTopAndStandUprightThere()
    {
        ring.Init("ABCD");
        ring.UpdateView();
        foreach (var (i, token) in ring.alphabets.Index())
        {
            // Eight tokens stand 45 degrees apart, starting at 90: token 0 is at the top, token 2
            // at 0 degrees on the right. Upright at the top means a local angle of 0 there.
            float degrees = 90 - 45 * i;
            Assert.Equal(0, Vector2.Distance(Radius * Directions.FromAngle(degrees), token.Position), 0.001f);
            Assert.Equal(degrees - 90, token.Owner.LocalAngle, 0.001f);
        }

        // A positive rotation turns the ring counter-clockwise, taking the first token from 90 to
        // 120 degrees.
        ring.rotationDegree = 30;
        ring.UpdateView();
        Assert.Equal(0, Vector2.Distance(Radius * Directions.FromAngle(120), ring.alphabets[0].Position), 0.001f);
    }

    [Fact]
    public void TheRingHoldsNoMoreThan99TokensAndCutsALongTextToFit()
    {
        ring.numAlphabet = 99;
        ring.UpdateItems();
        Assert.Equal(99, ring.alphabets.Count);

        ring.numAlphabet = 100;
        ring.UpdateItems();
        Assert.Equal(99, ring.alphabets.Count);

        string text = string.Concat(Enumerable.Repeat("ABCDEFGHIJ", 6));
        ring.Init(text);
        // Sixty letters would need 120 tokens. A letter and its dot stay together, so the limit of
        // 99 leaves room for 49 pairs, which is 98 tokens.
        Assert.Equal(98, ring.alphabets.Count);
        Assert.Equal(string.Concat(text[..49].Select(c => $"{c}.")), Spelled);
    }

    [Fact]
    public void TheLettersFlyInHarmlessAndComeBackDeadlyOnlyOnceTheLastHasLanded()
    {
        ring.Init("GRIEF");
        ring.angularSpeed = 20;
        ring.StartAnimation();
        Assert.All(ring.alphabets, token =>
        {
            Assert.False(token.obstacle.Owner.Active);
            // The flight starts from the centre of the ring, and the obstacles are off from the
            // very first moment.
            Assert.Equal(Vector2.Zero, token.Position);
        });

        rig.Frames(2);
        float turned = ring.rotationDegree;
        Assert.True(turned > 0);
        rig.Until(() => ring.alphabets.All(token => !token.isMoving));
        // Landing and the end of the animation are separate moments. Between them the letters are
        // in place but still harmless, while the ring goes on turning.
        Assert.True(ring.isAnimating);
        Assert.All(ring.alphabets, token => Assert.False(token.obstacle.Owner.Active));
        Assert.True(ring.rotationDegree > turned);

        rig.Until(() => !ring.isAnimating);
        rig.Play(0.6f);
        Assert.All(ring.alphabets, token => Assert.True(token.obstacle.Owner.Active));
        foreach (var token in ring.alphabets)
        {
            // After the fly-in the picture must sit exactly on its token again, at full size,
            // since the two move apart during a flight.
            Assert.Equal(token.Position, token.alphabetObject.Position);
            Assert.Equal(Radius, token.Position.Length(), 0.001f);
            Assert.Equal(Vector2.One, token.Owner.Scale);
        }
    }

    [Fact]
    public void ALetterThatLandsOnTheHeroKillsHimOnlyOnceTheFlyInIsOver()
    {
        ring.Init("AB");
        ring.StartAnimation();
        // "AB" makes four tokens 90 degrees apart, so B, at index 2, lands at the bottom of the
        // ring, right over the hero.
        rig.Hero.Owner.Teleport(new(0, Floor + LevelBuilder.HeroLift));
        rig.Until(() => !ring.isAnimating);
        Assert.False(rig.Hero.isKilled);

        rig.Frames(3);
        Assert.True(rig.Hero.isKilled);
    }

    [Fact]
    public void ALetterFlies25UnitsASecond()
    {
        ring.Init("A");
        var token = ring.alphabets[0];
        // Lays a straight path of 50 units by putting the control point halfway. UpdatePath has to
        // follow, as the distance is read from the path afterwards.
        token.path.nodes[0].Position = Vector2.Zero;
        token.path.nodes[1].Position = new(50, 0);
        token.path.nodes[0].Get<ArcObstaclePathNode>()!.controlPoint!.Position = new(25, 0);
        token.path.UpdatePath();
        token.MovingByPath(0);
        Assert.Equal(50, token.path.distance, 0.001f);
        double start = rig.World.Clock.Time;
        rig.Until(() => rig.World.Clock.Time - start >= 1);
        // After one second the letter is 25 units along, give or take one step of its flight.
        Assert.Equal(25, token.alphabetObject.Position.X, 0.6f);
        rig.Until(() => !token.isMoving);
        Assert.Equal(2, rig.World.Clock.Time - start, 0.05f);
    }

    [Fact]
    public void TwoLettersFlyToEachOthersPlaceThroughTheMiddleAndThenBackToTheirOwn()
    {
        ring.Init("ABCD");
        ring.UpdateView();
        // Letters have even indexes, so 0 and 4 are A at the top and C at the bottom, with the
        // centre between them.
        var (a, c) = (ring.alphabets[0], ring.alphabets[4]);
        var (top, bottom) = (a.Position, c.Position);
        ring.Switch(0, 4);
        Assert.True(a.isMoving && c.isMoving);

        rig.Frames(10);
        Assert.True(a.alphabetObject.Position.Length() < Radius / 2);

        // Each lands on the other's place, and the ring then puts it back on its own token.
        float nearestToBottom = float.MaxValue;
        rig.Until(() =>
        {
            // Records the closest approach during the flight, because the letter does not stay on
            // the other's place long enough to be checked afterwards.
            nearestToBottom = Math.Min(nearestToBottom, Vector2.Distance(bottom, a.alphabetObject.Position));
            return !a.isMoving && !c.isMoving;
        });
        Assert.True(nearestToBottom < 0.6f, $"{nearestToBottom}"); // a step of its flight is half a unit
        rig.Frames(1);
        Assert.Equal("A.B.C.D.", Spelled);
        Assert.Equal(0, Vector2.Distance(top, a.alphabetObject.Position), 0.001f);
        Assert.Equal(0, Vector2.Distance(a.Position, a.alphabetObject.Position), 0.001f);
    }
}
