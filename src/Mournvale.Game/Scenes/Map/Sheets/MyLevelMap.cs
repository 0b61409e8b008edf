namespace Mournvale.Game;

/// <summary>Holds the map's level lists, one for each stage.</summary>
public sealed class MyLevelMap : Behaviour
{
    public required List<ScreenLevelList> listLevel;

    public static MyLevelMap? instance => World.Current.Published<MyLevelMap>();

    public bool isShown => listLevel.Exists(static list => list.isShown);

    public void OnShowLevel(int stageIndex) => listLevel[stageIndex].Show();

    protected override void OnCreate() => World.Publish(this);
}
