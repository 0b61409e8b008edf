namespace Mournvale.Tests;

/// <summary>Ground and a plain figure steered by the buttons, for tests of the bare engine.</summary>
public static class Yard
{
    public const float StandingY = 0.76f;

    /// <summary>A long floor with a figure on it at the origin.</summary>
    public static void Build(SceneObject root)
    {
        Solid(root, new(-100, -1, 100, 0));
        Figure(root);
    }

    public static Collider Solid(SceneObject root, Rect area) =>
        root.AddAt(0, 0, new Collider(Collider.Box(area)) { Layer = PhysicsLayer.Platforms });

    public static PlatformCharacter Figure(SceneObject root)
    {
        var body = root.AddChild("Figure", 0, StandingY);
        body.Add(new PlatformController(0.8f, 1.5f));
        var figure = body.Add(new PlatformCharacter());
        body.Add(new Probe { Frame = probe => Steer(figure, probe.World.Input) });
        return figure;
    }

    private static void Steer(PlatformCharacter figure, VirtualInput input)
    {
        figure.SetHorizontalMove(input.Horizontal);
        if (input.WasPressed(Button.Action))
            figure.JumpStart();
        if (input.WasReleased(Button.Action))
            figure.JumpStop();
    }
}
