/*
 * Compares each piece's distance from the camera with a limit per axis, but only after the camera
 * has moved more than one unit since the last check, and not while the player is dead.
 */
namespace Mournvale.Game;

/// <summary>Switches off the background pieces that lie far from the camera, and on again as it comes near.</summary>
public sealed class LevelBackgroundManager : Behaviour
{
    private const float TravelBetweenChecks = 1; // units

    public bool calculateX = true;
    public bool calculateY = true;
    public List<SceneObject> backgrounds = [];
    public float distanceX = Stage.Width;
    public float distanceY = Stage.Height;
    public float marginX = Stage.Width / 2;
    public float marginY = Stage.Height / 2;

    /// <summary>
    /// Far outside the usual view, so that the first frame already makes a check.
    /// </summary>
    private Vector2 prevPosition = new(-1000);

    protected override void OnFrame()
    {
        if (World.Published<KovLevelManager>() is not { player.isKilled: false, cameraKov: var camera }
            || Vector2.Distance(prevPosition, camera.Position) <= TravelBetweenChecks)
            return;
        prevPosition = camera.Position;

        // Grows with the view: by default 1.5 stage widths, and 3 when MaximumZoom is twice half
        // the stage height.
        var limit = new Vector2(distanceX + marginX, distanceY + marginY) * (camera.MaximumZoom / (Stage.Height / 2));
        foreach (var piece in backgrounds)
        {
            var away = Vector2.Abs(piece.Position - prevPosition);
            // One axis too far is enough to hide a piece, but showing it needs every checked axis
            // within its limit. Exactly at the limit it stays as it is.
            if (calculateX && away.X > limit.X || calculateY && away.Y > limit.Y)
                piece.Active = false;
            else if ((!calculateX || away.X < limit.X) && (!calculateY || away.Y < limit.Y))
                piece.Active = true;
        }
    }
}
