namespace Mournvale.Game;

/// <summary>The story's opening without its words: Pell walks straight off to the lift.</summary>
public sealed class SceneStoryIntroLite : Behaviour
{
    private const float ExitX = 10.4f;

    public required SceneObject pell;

    protected override HookOrder HookOrder => HookOrder.Director;

    protected override void OnPhysicsStep()
    {
        if (pell.X > ExitX)
            World.Scenes.Load(SceneNames.CinematicLift);
        else
            pell.X += SceneStoryIntro.WalkSpeed * Clock.Delta;
    }
}
