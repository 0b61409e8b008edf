namespace Mournvale.Content;

/// <summary>The camel that will not wait, and the mementos left on the terraces on the way out.</summary>
public static class SandLiftThings
{
    private static readonly SpriteSheet Art = Assets.Sheet("Stage2/SandLift/things.svg");

    /// <summary>A camel 3 long and 2.6 high to the top of its hump, standing on its pivot and facing right.</summary>
    public static readonly Hazard CamelInAHurry = new(new ObstacleEntry("camel_in_a_hurry", Art["camel"]))
    {
        Picture = Art["camel-body"],
        Details = Puppet,
        HitShape = Collider.Box(new Rect(-1.2f, 0.5f, 1.3f, 2.1f)),
        WarningSound = "sfx_camel_in_a_hurry_grumbles",
        LoopSound = "sfx_camel_in_a_hurry_trots",
    };

    public static readonly MementoEntry UnsentPostcard = new("unsent_postcard", Art["postcard"]);
    public static readonly MementoEntry DoormatKey = new("doormat_key", Art["doormat-key"]);

    /// <summary>Its head nods on its long neck and its legs shuffle, the front pair against the back.</summary>
    private static void Puppet(SceneObject camel)
    {
        camel.AddSprite(Art["camel-legs"], -0.75f, 1, order: -1).Sways(9, 0.8f);
        camel.AddSprite(Art["camel-legs"], 0.85f, 1, order: -1).Sways(9, 0.8f, 0.5f);
        camel.AddSprite(Art["camel-head"], 1.35f, 1.75f, order: 1).Sways(6, 2.4f);
        camel.AddSprite(Art["camel-tail"], -1.35f, 1.7f, order: -1).Sways(14, 1.3f);
    }
}
