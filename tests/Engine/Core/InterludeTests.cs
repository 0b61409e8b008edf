/*
 * Writes a diary of everything that moves in a world, once straight through and once with an
 * interlude after the tenth frame, and expects the same text. Any clock, glide, sound, timer, step
 * or posted call that ran on during the interlude would shift a line.
 */
namespace Mournvale.Tests;

public sealed class InterludeTests
{
    [Fact]
    public void TheWorldGoesOnAfterAnInterludeAsIfThereHadBeenNone() =>
        Assert.Equal(Diary(heldFrames: 0), Diary(heldFrames: 47));

    private static List<string> Diary(int heldFrames)
    {
        List<string> diary = [];
        using var rig = Rig.Engine();
        var clock = rig.World.Clock;
        var mover = rig.Root.AddChild("Mover");
        var sound = rig.World.Effects.Play("amb_rain", loops: true);
        mover.GlideToX(9, Timing.Real(1));
        mover.Add(new PointerButton(Stage.Bounds) { Pressed = () => diary.Add("pressed") });
        // The call is due after 0.3 seconds, about 18 frames, so its waiting time spans the
        // interlude that begins after 10.
        mover.Add(new Probe
        {
            PhysicsStep = _ => diary.Add("step"),
            Frame = _ => diary.Add($"{clock.Frame} {clock.RealTime} {mover.X} {sound.Position}"),
        }).CallAfter(0.3f, () => diary.Add("called"));
        rig.Frames(10);
        rig.World.Post(() => diary.Add("posted"));

        if (heldFrames > 0)
        {
            rig.World.BeginInterlude(new("Card", card => card.Add(new Probe
            {
                FirstFrame = probe => probe.CallAfter(heldFrames * Rig.FrameSeconds, probe.Owner.Destroy),
            })));
            // The button below covers the middle of the stage and would write "pressed" if this
            // click got through to it.
            rig.Click(Vector2.Zero);
            Assert.False(sound.IsPlaying);
            rig.Until(() => rig.World.Interlude is null);
        }
        rig.Frames(20);
        return diary;
    }
}
