namespace Mournvale.Game;

/// <summary>The air above an island, which tells the island when the hero comes and goes.</summary>
public sealed class SceneMapStageSensor : HeroZone
{
    protected override void SetHeroInside(bool isInside) =>
        Owner.SendUp(isInside ? nameof(SceneMapStage.CharacterIn) : nameof(SceneMapStage.CharacterOut));
}
