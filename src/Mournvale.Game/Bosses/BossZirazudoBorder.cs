namespace Mournvale.Game;

/// <summary>One piece of Zirazudo's arena wall, which cracks at each charge into it and at last breaks.</summary>
public sealed class BossZirazudoBorder : Behaviour
{
    /// <summary>The worst that a crack can do; anything above it breaks the piece.</summary>
    public const int MostCracked = 2;

    private const int LooksPerType = MostCracked + 1;

    /// <summary>Three looks for each type of wall, from whole to most cracked.</summary>
    public List<Sprite> sprites = [];

    public SceneObject? collider;

    /// <summary>The piece's deadly part.</summary>
    public SceneObject? obstacle;

    /// <summary>Dust that rises while a cracked piece still stands.</summary>
    public SceneObject? particles;

    public SceneObject? particlesDestroyed;

    /// <summary>On an object of its own below the piece, so that a broken piece still shows its dust.</summary>
    public SpriteView? spriteRenderer;

    /// <summary>Which of the sets of looks the piece wears.</summary>
    public int type;

    public int state { get; private set; }

    private bool IsStanding => spriteRenderer is { Owner.Active: true };

    /// <summary>Cracks the piece once more; a piece struck harder than it can crack breaks if it still stands.</summary>
    public void DestroyBorder(int maxState)
    {
        if (particles is null || collider is null || obstacle is null || spriteRenderer is null)
        {
            // A piece without its full make-up can only vanish, and only when struck to break.
            if (maxState > MostCracked)
            {
                collider?.Active = false;
                obstacle?.Active = false;
                spriteRenderer?.Owner.Active = false;
                Owner.Active = false;
            }
            return;
        }

        particles.Active = false;
        particlesDestroyed?.Active = false;
        state = Math.Min(state + 1, MostCracked);
        if (maxState <= MostCracked)
        {
            SetSolid(true);
        }
        else if (IsStanding)
        {
            SetSolid(false);
            particlesDestroyed?.Active = true;
        }
        ShowLook();
        if (IsStanding)
            particles.Active = true;
    }

    public void Reset()
    {
        state = 0;
        ShowLook();
        SetSolid(true);
        particles?.Active = false;
        particlesDestroyed?.Active = false;
    }

    private void SetSolid(bool isSolid)
    {
        collider?.Active = isSolid;
        obstacle?.Active = isSolid;
        spriteRenderer?.Owner.Active = isSolid;
    }

    private void ShowLook()
    {
        if (sprites.ElementAtOrDefault(state + type * LooksPerType) is { } look)
            spriteRenderer?.Sprite = look;
    }
}
