namespace Mournvale.Game;

/// <summary>Keeps rings of letters in their places every frame, for a scene that tries them.</summary>
public sealed class SceneTestAttackingAlphabets : Behaviour
{
    public List<AlphabetCircle> circles = [];

    protected override void OnFrame() => circles.ForEach(circle => circle.UpdateView());
}
