namespace Mournvale.Game;

/// <summary>What a step leaves on the ground. It plays each time it leaves the pool, and goes back by itself.</summary>
public abstract class FootStepEffect : Behaviour
{
    /// <summary>Seconds of game time from the step until the effect is gone.</summary>
    protected abstract float Lifetime { get; }

    public void Destroy() => Pool.Return(Owner);

    protected abstract void Begin();

    protected sealed override void OnSwitchedOn()
    {
        Begin();
        CallAfter(Lifetime, Destroy);
    }

    /// <summary>Shows one of the marks, a little smaller or not, and hides the others.</summary>
    protected SceneObject ShowOneOf(List<SceneObject> marks)
    {
        var chosen = Chance.Pick(marks);
        foreach (var mark in marks)
            mark.Active = mark == chosen;
        chosen.Scale = new(Chance.Between(0.9f, 1));
        return chosen;
    }
}
