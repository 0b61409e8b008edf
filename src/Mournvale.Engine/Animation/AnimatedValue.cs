/*
 * Works out and writes one property of one scene object for an animator. The constructor reads the
 * property as it was built, and Apply combines that resting value with the current state's track,
 * or uses it alone where the state has none. BeginBlend must be called at a change of state,
 * before the next Apply, so that the blend has a place to start from.
 */
namespace Mournvale.Engine;

/// <summary>One channel of one part of a running animator, with the track that each state has for it.</summary>
internal sealed class AnimatedValue
{
    private readonly SceneObject part;
    private readonly Channel channel;
    private readonly Visual? visual;
    private readonly Sprite? restSprite;
    private readonly float rest;
    private float shown;
    private float blendStart;

    public AnimatedValue(SceneObject part, Channel channel, int states)
    {
        (this.part, this.channel, Tracks) = (part, channel, new Track?[states]);
        visual = part.Get<Visual>();
        restSprite = (visual as SpriteView)?.Sprite;
        // The colour index counts from Red, so Red, Green and Blue must stay adjacent and in this
        // order in the enum.
        shown = rest = channel switch
        {
            Channel.X => part.LocalX,
            Channel.Y => part.LocalY,
            Channel.Angle => part.LocalAngle,
            Channel.ScaleX => part.Scale.X,
            Channel.ScaleY => part.Scale.Y,
            Channel.Opacity => part.Opacity,
            Channel.Red or Channel.Green or Channel.Blue => visual!.Color.ToVector()[channel - Channel.Red],
            _ => part.Active ? 1 : 0,
        };
    }

    public Track?[] Tracks { get; }

    /// <summary>
    /// Starts from what was last shown rather than from a track's value, so a change that
    /// interrupts another blend causes no jump.
    /// </summary>
    public void BeginBlend() => blendStart = shown;

    public void Apply(int state, float time, float blend)
    {
        var track = Tracks[state];
        // With a rest of 2 and a key of 0.5, a position becomes 2.5 and a scale 1, while opacity
        // and colour take the key itself and ignore the rest.
        float wanted = track?.At(time) is not { } key ? rest : channel switch
        {
            Channel.X or Channel.Y or Channel.Angle => rest + key,
            Channel.ScaleX or Channel.ScaleY => rest * key,
            _ => key,
        };
        // The animator's blend goes on growing past 1 after the change is over, hence the test for
        // 1 or more.
        shown = blend >= 1 ? wanted
            : channel == Channel.Angle ? Blend.Angle(blendStart, wanted, blend)
            : float.Lerp(blendStart, wanted, blend);

        switch (channel)
        {
            case Channel.X: part.LocalX = shown; break;
            case Channel.Y: part.LocalY = shown; break;
            case Channel.Angle: part.LocalAngle = shown; break;
            case Channel.ScaleX: part.Scale = part.Scale with { X = shown }; break;
            case Channel.ScaleY: part.Scale = part.Scale with { Y = shown }; break;
            case Channel.Opacity: part.Opacity = shown; break;
            case Channel.Red: visual!.Color = visual.Color with { R = shown }; break;
            case Channel.Green: visual!.Color = visual.Color with { G = shown }; break;
            case Channel.Blue: visual!.Color = visual.Color with { B = shown }; break;
            // Uses the wanted value, not the blended one, so a part appears or vanishes at once.
            case Channel.Shown: part.Active = wanted > 0; break;
            // Here too the wanted value counts: it is an index into the track's sprites, and a
            // blended index could pick an unrelated one.
            case Channel.Sprite: ((SpriteView)visual!).Sprite = track?.Sprites[(int)wanted] ?? restSprite; break;
        }
    }
}
