namespace Mournvale.Game;

/// <summary>Shows how often the hero has died in this run, with a shudder each time the number changes.</summary>
public sealed class DeathCounter : Behaviour
{
    private const float ShudderSeconds = 0.8f;
    private const float TextShudder = 0.05f; // of its size
    private const float IconShudder = 0.4f; // of its size

    public required SceneObject iconDeath;
    public required Label textDeath;

    private int numDeath;

    protected override void OnCreate() => textDeath.Text = "0";

    protected override void OnPhysicsStep()
    {
        if (Globals.gameNumDeaths == numDeath)
            return;
        numDeath = Globals.gameNumDeaths;
        textDeath.Text = $"{numDeath}";
        Shudder(textDeath.Owner, TextShudder);
        Shudder(iconDeath, IconShudder);
    }

    private void Shudder(SceneObject o, float amplitude)
    {
        o.StopTweens();
        o.TweenValue(amplitude, 0, Timing.Real(ShudderSeconds, Ease.Linear),
            reach => o.Scale = Vector2.One + Chance.InDisc() * reach);
    }
}
