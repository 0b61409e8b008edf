/*
 * Tests a boss tree, the columns that rise and sink in its fight and the minions that cheer for
 * it. OpenJites and OpenTree each build a level with only the objects a test needs and wire their
 * fields by hand. The column tests then sample its height while the rig runs, through Heights, and
 * compare the list with even steps. The tree tests change its state or the place of its middle and
 * read which objects are active.
 */
using static Mournvale.Game.Duzovado;

namespace Mournvale.Tests;

public sealed class DuzovadoTests
{
    private const string Grumble = "sfx_clock_sweep";

    [Fact]
    public void AColumnRisesInEvenStepsToItsFullHeight()
    {
        using var rig = OpenJites();
        var column = rig.Find<DuzovadoRudiAttack>();
        column.SetHeight(1, 0.3f, 0);

        // The wait ends on exact equality, so the last step must land on MAX_HEIGHT itself and not
        // merely close to it.
        var heights = Heights(rig, column, () => column.rudi.LocalY == DuzovadoRudiAttack.MAX_HEIGHT);
        // A rise of 0.3 seconds takes 18 steps, which is sixty a second; by the same rate the
        // descent of 0.2 seconds in the next test takes 12.
        Assert.Equal(Enumerable.Range(1, 18).Select(step => step * DuzovadoRudiAttack.MAX_HEIGHT / 18), heights, Near);
    }

    [Fact]
    public void ALaterMoveCutsARiseShortWhenItsDelayEndsAndSinksFromThereWithAFreshLook()
    {
        using var rig = OpenJites();
        var column = rig.Find<DuzovadoRudiAttack>();
        column.SetHeight(1, 1, 0);
        // Both moves are pending together: the rise begins now and would last a second, but this
        // one takes over after half a second.
        column.SetHeight(0, 0.2f, 0.5f);
        rig.Play(0.1f);

        var heights = Heights(rig, column, () => column.rudi.LocalY == 0);
        float peak = heights.Max();
        // The margin of 1 at either end shows that the rise had begun and was not finished.
        Assert.InRange(peak, 1, DuzovadoRudiAttack.MAX_HEIGHT - 1);

        // The first of the twelve steps down is taken as the rise is stopped, so the peak is never drawn.
        var sinking = heights.SkipWhile(y => y < peak).Skip(1).ToList();
        // The first height on the way down is 11 twelfths of where the rise stopped, so those
        // after it are 10/11, 9/11 and so on of that height, down to 0.
        Assert.Equal(Enumerable.Range(1, 11).Select(step => sinking[0] * (11 - step) / 11), sinking.Skip(1), Near);
        Assert.Single(column.rudiChars, look => look.Active);
    }

    [Fact]
    public void AResetCancelsTheMovesThatAreStillToCome()
    {
        using var rig = OpenJites();
        var column = rig.Find<DuzovadoRudiAttack>();
        column.SetHeight(1, 0.1f, 0.5f);
        // Only 0.2 of the 0.5 seconds of delay have passed, so the move is still waiting when the
        // reset comes.
        rig.Play(0.2f);
        column.Reset();
        Assert.Equal(0, rig.Play(1).Find<DuzovadoRudiAttack>().rudi.LocalY);
    }

    [Theory]
    [InlineData(-11.5f, 0)]
    [InlineData(-11, 1)]
    [InlineData(11, 1)]
    [InlineData(11.5f, 2)]
    public void TheFaceThatShowsIsTheOneThatLooksAtTheHero(float heroFromMiddle, int face)
    {
        // The hero stands at X 0, so the middle is moved the opposite way to put him at the wanted
        // distance. Face 1 covers distances up to and including 11 on both sides; beyond that,
        // face 0 looks left and face 2 right.
        using var rig = OpenTree(middle: -heroFromMiddle);
        Assert.Equal(face, rig.Find<Duzovado>().faces.FindIndex(shown => shown.Active));
    }

    [Fact]
    public void TheTreeTalksThroughWhicheverFaceShowsAndItsCrowdCheers()
    {
        using var rig = OpenTree(middle: 0);
        var tree = rig.Find<Duzovado>();
        bool IsTalking(int face) => tree.faceAnimators[face].Is("isTalking");

        tree.state = State.Attacking;
        Assert.True(rig.Frames(1).Find<Duzovado>().fallingLeaves!.Active && IsTalking(1));
        // Puts the hero 20 to the right of the middle, so the talking has to pass from face 1 to
        // face 2 in the next frame.
        tree.midBody.X = -20;
        Assert.True(rig.Frames(1).Find<Duzovado>().faces[2].Active && IsTalking(2));

        tree.talkState = TalkState.Idle;
        // No frame runs between the assignments and these checks, so setting either state must act
        // at once. The end of the talking leaves the leaves falling; they stop with the attack.
        Assert.Equal((true, false), (tree.fallingLeaves!.Active, IsTalking(2)));
        tree.state = State.Idle;
        Assert.False(tree.fallingLeaves.Active);

        tree.VOIdleTriggered();
        Assert.Equal(Grumble, rig.Sounds[^1]);

        var minion = rig.Find<DuzovadoMinion>();
        minion.SetKind(2);
        Assert.Equal((false, true), (minion.idle.Active, minion.cheerleading.Active));
        minion.SetKind(0);
        Assert.Equal((true, false), (minion.idle.Active, minion.cheerleading.Active));
    }

    private static bool Near(float expected, float actual) => Math.Abs(expected - actual) < 0.001f;

    /// <summary>The heights that the column passes through, until the condition holds.</summary>
    private static List<float> Heights(Rig rig, DuzovadoRudiAttack column, Func<bool> isDone)
    {
        List<float> heights = [];
        rig.Until(() =>
        {
            // Frames without movement are left out, and the height is noted before the condition
            // is tested, so the final height is in the list.
            if (heights.Count == 0 || !Near(heights[^1], column.rudi.LocalY))
                heights.Add(column.rudi.LocalY);
            return isDone();
        });
        // The first entry is the height at which the watch began, not a step.
        return heights.Skip(1).ToList();
    }

    private static Rig OpenJites() => Rig.Game().OpenLevel(level =>
    {
        var column = level.Root.AddChild("Column", 5, 0);
        var rudi = column.AddChild("Jite");
        column.Add(new DuzovadoRudiAttack
        {
            rudi = rudi,
            rudiChars = [.. Enumerable.Range(0, 4).Select(i => rudi.AddChild($"Look {i}"))],
        });
    });

    private static Rig OpenTree(float middle) => Rig.Game().OpenLevel(level =>
    {
        var tree = level.Root.AddChild("Duzovado", 0, 4);
        var faces = Enumerable.Range(0, 3).Select(i => tree.AddChild($"Face {i}")).ToList();
        tree.Add(new Duzovado
        {
            midBody = tree.AddChild("Middle", middle, 0),
            fallingLeaves = tree.AddChild("Leaves"),
            faces = faces,
            faceAnimators = [.. faces.Select(face => face.Add(new Animator(AnimationClip.Rest)))],
            voIdles = [Assets.Effect(Grumble)],
        });

        var minion = level.Root.AddChild("Jite", 3, 0);
        minion.Add(new DuzovadoMinion { idle = minion.AddChild("Idle"), cheerleading = minion.AddChild("Cheering") });
    });
}
