namespace Mournvale.Game;

/// <summary>What every ending has on its desk: the sheet, the stamp, and the two marks that the stamp can leave.</summary>
public sealed class SceneEndingDesk : Behaviour
{
    /// <summary>The sheet, which makes its entrance when it is activated.</summary>
    public required SceneObject animation;

    public required SceneEndingStamp stamp;

    /// <summary>The shoulder of the arm that holds the stamp.</summary>
    public required SceneObject stampAnchor;

    public required SceneObject stampApprove;
    public required Template stampReject;

    /// <summary>The hints that show while the stamp is the player's.</summary>
    public required SceneObject controlNote;

    /// <summary>The sound of the title as it comes down on the sheet.</summary>
    public required SoundClip sfxStamp;

    /// <summary>Leaves a mark where the stamp is. Every rejection leaves one more.</summary>
    public void Print(bool isApproved) =>
        stamp.Print(isApproved ? stampApprove : Pool.Take(stampReject, parent: animation));

    protected override void OnLateFrame() =>
        stamp.Owner.Angle = MathUtil.RotationToVector2(stamp.Position, stampAnchor.Position);
}
