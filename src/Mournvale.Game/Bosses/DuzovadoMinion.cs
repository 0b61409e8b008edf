namespace Mournvale.Game;

/// <summary>A jite in Duzovado's crowd, which stands by or cheers.</summary>
public sealed class DuzovadoMinion : Behaviour
{
    public required SceneObject idle;
    public required SceneObject cheerleading;

    /// <summary>0 stands by, and anything else cheers.</summary>
    public void SetKind(int kind)
    {
        idle.Active = kind == 0;
        cheerleading.Active = kind != 0;
    }
}
