/*
 * Stacks one row per user in a container, each lower by rowHeight for every child already there.
 */
namespace Mournvale.Game;

/// <summary>Shows a top list as rows, one under the other.</summary>
public sealed class HighScoreBoard : Behaviour
{
    public required Template<HighScoreItem> itemPrefab;
    public required SceneObject contentContainer;
    public required float rowHeight;
    public bool isInit;

    public void Init(List<SocialUser> listUser)
    {
        // Set even for an empty list, after which TestPush does not fill the board again.
        isInit = true;
        foreach (var user in listUser)
            itemPrefab.Place(contentContainer, 0, -rowHeight * contentContainer.Children.Count).Init(user);
    }

    public void Active(bool isShow) => Owner.Active = isShow;
}
