namespace Mournvale.Game;

/// <summary>A notice that waits beyond one side of the screen, slides in and slides out again.</summary>
public class Growl : Behaviour
{
    private const float SlideInSeconds = 2;
    private const float SlideOutSeconds = 1;

    public Position position;

    /// <summary>How far out the notice waits, in units.</summary>
    public float hideMargin = 5;

    /// <summary>The paper, which is drawn further in when the words on it need more room.</summary>
    public required SceneObject background;

    /// <summary>The side of the screen that a notice comes from.</summary>
    public new enum Position { Left, Right }

    private float Inwards => position == Position.Left ? 1 : -1;

    public virtual void Show() => Owner.GlideToLocalX(0, new(SlideInSeconds, Ease.InCubic));

    public virtual void Hide() => Owner.GlideToLocalX(-Inwards * hideMargin, SlideOutSeconds);

    protected override void OnCreate() => Owner.LocalX = -Inwards * hideMargin;

    /// <summary>Draws the paper in by as much as the widest text exceeds the room, and returns its local x.</summary>
    protected float MakeRoom(float room, params ReadOnlySpan<Visual> texts)
    {
        float widest = room;
        foreach (var text in texts)
            widest = Math.Max(widest, text.LocalBounds.Width);
        return background.LocalX = Inwards * (widest - room);
    }
}
