namespace Mournvale.Game;

/// <summary>The walls of Zirazudo's arena, which rise to close it and sink out of sight between fights.</summary>
public sealed class BossZirazudoBorders : Behaviour
{
    private const float MostRiseDelay = 0.4f; // seconds by which a piece may lag behind the others
    private static readonly (float Low, float High) Waiting = (-8, -6); // local y of a piece when the arena is made
    private static readonly (float Low, float High) Sunk = (-14, -12); // local y of a piece after a reset

    public SoundClip? sfxDestroyed;

    /// <summary>The pieces that were switched on below the walls when the arena was made.</summary>
    public List<BossZirazudoBorder> borders { get; private set; } = [];

    /// <summary>Puts every piece up at once.</summary>
    public void Build()
    {
        foreach (var border in borders)
        {
            border.Owner.StopTweens();
            border.Owner.Active = true;
            border.Owner.LocalY = 0;
        }
    }

    /// <summary>Raises every piece over <paramref name="duration"/> seconds, each a little after its own moment.</summary>
    public void Build(float duration)
    {
        foreach (var border in borders)
        {
            border.Owner.Active = true;
            border.Owner.GlideToLocalY(0, new Timing(duration, Ease.OutBack) { Delay = Chance.Between(0, MostRiseDelay) });
        }
    }

    /// <summary>Breaks whatever still stands.</summary>
    public void UnBuild()
    {
        foreach (var border in borders)
            border.DestroyBorder(int.MaxValue);
        Effects.Play(sfxDestroyed);
    }

    public void Reset()
    {
        foreach (var border in borders)
        {
            border.Owner.StopTweens();
            border.Owner.Active = false;
            border.Reset();
            border.Owner.LocalY = Chance.Between(Sunk.Low, Sunk.High);
        }
    }

    protected override void OnCreate()
    {
        borders = Owner.FindAll<BossZirazudoBorder>(activeOnly: true);
        foreach (var border in borders)
            border.Owner.LocalY = Chance.Between(Waiting.Low, Waiting.High);
    }
}
