namespace Mournvale.Engine;

/// <summary>A scene that is being prepared while another one still shows.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="Activate"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Task preparation;

    internal SceneLoad(SceneObject root, SceneAssets assets, Task preparation) =>
        (Root, Assets, this.preparation) = (root, assets, preparation);

    public float Progress => IsDone ? 1 : IsPrepared ? ReadyProgress : 0;

    /// <summary>Whether the new scene has taken over.</summary>
    public bool IsDone { get; internal set; }

    internal SceneObject Root { get; }
    internal SceneAssets Assets { get; }
    internal bool IsActivated { get; private set; }

    /// <summary>A rehearsed run does not wait frames for a load, since their number would depend on the machine.</summary>
    internal bool IsPrepared => !Root.World.Options.IsLive || preparation.IsCompleted;

    /// <summary>Lets the scene take over at the start of the first frame in which it is ready.</summary>
    public void Activate() => IsActivated = true;

    internal void AwaitPreparation()
    {
        try
        {
            preparation.Wait();
        }
        catch (AggregateException faults)
        {
            foreach (var fault in faults.Flatten().InnerExceptions)
                Root.World.Report(fault, $"Preparing {Root.Name}");
        }
    }
}
