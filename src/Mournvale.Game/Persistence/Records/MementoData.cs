namespace Mournvale.Game;

/// <summary>A small thing from the hero's life that lies hidden in a level.</summary>
public sealed class MementoData() : ItemData<MementoSaveDatum>(DataType.Mementos)
{
    public Sprite? image;
}
