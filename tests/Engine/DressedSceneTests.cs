/*
 * Builds one busy scene and asks two things of it: that the view moves evenly, and that a settled
 * frame allocates no memory. Both tests first send the figure along the same Crossing, so that
 * they measure on the long last floor with everything in motion. Build makes the ground before the
 * figure, since it gives a visible shape to every collider present at that moment.
 */
using SkiaSharp;

namespace Mournvale.Tests;

/// <summary>A figure on slopes and a moving platform, amid parallax, text, particles and music.</summary>
public class DressedSceneTests
{
    /// <summary>
    /// Each line holds its buttons until its condition is true. The figure climbs the ramp, waits
    /// near the edge for the ferry to come close, jumps on, rides without any button to 27 and
    /// jumps off to the last floor.
    /// </summary>
    private static readonly Route Crossing = Route.Parse("""
        until x>19 Right
        until Ferry.x<22.2
        until falling Right Action
        until x>22.5 Right
        until grounded
        until x>27
        until falling Right Action
        until grounded&x>40&y>2 Right
        """);

    [Fact]
    public void TheFigureCrossesAndTheCameraThenAdvancesEvenly()
    {
        using var rig = Rig.Engine(Build);
        rig.Follow(Crossing);
        // Three seconds of running let the spring behind the camera settle to the figure's speed.
        rig.Play(3, Button.Right);

        for (int frame = 0; frame < 30; frame++)
        {
            float before = Viewpoint.ViewOf(rig.World).Left;
            rig.Frames(1, Button.Right);
            // At 8 units a second the view must move by about 0.133 in each frame, even in those
            // where no physics step falls, as steps come fifty times a second and frames sixty.
            Assert.Equal(8 * Rig.FrameSeconds, Viewpoint.ViewOf(rig.World).Left - before, 0.001f);
        }
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var rig = Rig.Engine(Build);
        using var renderer = new Renderer(rig.World);
        using var surface = SKSurface.Create(new SKImageInfo(160, 90));
        var canvas = surface.Canvas;
        var mixer = new Mixer(rig.World);
        rig.Follow(Crossing);
        rig.Frames(1, Button.Right);

        // Made before the measuring starts, so that the array itself is not counted.
        long[] bytes = new long[60];
        for (int frame = 0; frame < bytes.Length; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // The world is advanced directly, which keeps the rig's own work out of the count.
            rig.World.Advance(Rig.FrameSeconds);
            mixer.Follow(rig.World.Sound);
            renderer.Draw(canvas, 160, 90);
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Sorted, the element at 60 * 9 / 10 = 54 is zero only if at least 55 of the 60 frames
        // allocated nothing; up to five may be disturbed.
        Assert.Equal(0, bytes.Order().ElementAt(bytes.Length * 9 / 10));
    }

    private static void Build(SceneObject root)
    {
        Yard.Solid(root, new(-5, -1, 8, 0));
        // A ramp that joins the floor at height 0 to the next one at height 2.
        root.AddAt(0, 0, new Collider(new(8, 0), new(14, 0), new(14, 2)) { Layer = PhysicsLayer.Platforms });
        Yard.Solid(root, new(14, -1, 20, 2));
        Yard.Solid(root, new(31, -1, 200, 2));
        var ferry = root.AddChild("Ferry", 25, 1.75f).Wanders(3, 6);
        ferry.Add(new Collider(Collider.Box(4, 0.5f)) { Layer = PhysicsLayer.MovingPlatforms });
        // This must come before the figure and the wide trigger are added, or they would be
        // painted as ground too.
        foreach (var solid in root.FindAll<Collider>())
            solid.Owner.Add(new PolygonView(solid.Outline) { Color = Palette.Plum });

        var figure = Yard.Figure(root).Owner;
        figure.AddPell(0, 0, PellClips.Run);
        figure.AddMotes(new(-3, -3, 3, 3), Palette.Gold);
        figure.Add(new TrailView(0.2f, 0.3f));
        root.AddAt(100, 3, new Collider(Collider.Box(200, 9)) { IsTrigger = true });

        var camera = root.AddAt(0, 3, new Viewpoint { Background = Palette.Ink });
        // The spring keeps its speed here from one step to the next.
        var speed = Vector2.Zero;
        root.Add(new Probe(HookOrder.Camera)
        {
            FirstFrame = probe => probe.World.Effects.Play("amb_rain", loops: true, on: root),
            PhysicsStep = probe => camera.Position =
                Blend.Spring(camera.Position, figure.Position, ref speed, 0.3f, probe.World.Clock.Delta),
        });
        var far = root.AddAt(0, 0,
            new SpriteView(Atmosphere.Art["glow"]) { Area = new(-50, 0, 150, 8), IsTiled = true }).Owner;
        far.OnLayer(SortLayer.Far).Parallax = new(0.7f, 0);
        root.AddVignette().AddAt(0, 4, new Label(Fonts.Title, 1, "Mind the <b>gap</b>") { OutlineWidth = 0.05f });
    }
}
