namespace Mournvale.Content;

/// <summary>
/// Lightning far off over the moor: now and then the sky lights up behind the clouds, twice, a bolt stands for a
/// moment, and the thunder follows a little after.
/// </summary>
internal sealed class StormFlashes(int seed) : Behaviour
{
    private const float ShortestWait = 4, LongestWait = 9; // seconds between storms' flashes
    private const float FlickerSeconds = 0.07f, FlickerGap = 0.09f;
    private const float ThunderAfter = 0.6f; // seconds after the flash
    private const float Reach = 7; // units either side of the view's middle where a flash may be

    private readonly Chance chance = new(seed);
    private float wait = LongestWait / 2, lit = LongestWait;
    private bool isThunderDue;

    public required SceneObject flash;
    public required SceneObject bolt;

    protected override void OnFrame()
    {
        wait -= Clock.Delta;
        lit += Clock.Delta;
        flash.Active = bolt.Active = lit < FlickerSeconds || lit > FlickerSeconds + FlickerGap && lit < 2 * FlickerSeconds + FlickerGap;
        if (isThunderDue && lit > ThunderAfter)
        {
            isThunderDue = false;
            Effects.Play("sfx_storm_thunder", chance.Between(0.5f, 1));
        }
        if (wait > 0)
            return;
        (wait, lit, isThunderDue) = (chance.Between(ShortestWait, LongestWait), 0, true);
        float x = chance.Between(-Reach, Reach);
        flash.LocalX = x;
        bolt.LocalX = x + chance.Between(-1, 1);
        bolt.Scale = new(chance.Sign(), 1);
    }
}
