/*
 * Each physics step advances the ring's angle while it orbits, then places, scales and sounds the
 * visible figures from that angle less their own lag. Starting hides the figures, and each appears
 * when its turn comes. Stopping only freezes the angle: visible figures stay, and hidden ones stay
 * hidden.
 */
namespace Mournvale.Game;

/// <summary>A ring of figures that circles the play field on a flat ellipse, larger in front than behind.</summary>
public sealed class OrbittingFeelings : Behaviour
{
    private const float BackPass = 50, FrontPass = 230; // degrees at which a figure is heard
    private const float PassWindow = 5; // degrees
    private const float EntryLead = 90; // degrees

    /// <summary>Degrees added to the ring's angle.</summary>
    public float offset;

    public float radiusX = 30, radiusY = 6;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 80;

    public float maxScale = 1.2f, minScale = 0.9f;
    public float rotationAngle;
    public List<Feeling> feelings = [];

    /// <summary>By figure, the degrees that it lags behind the ring.</summary>
    public List<float> feelingsAngularOffset = [];

    public SoundClip? sfxOrbitBack, sfxOrbitFront;
    public bool isOrbitting;

    /// <summary>By figure, whether its next pass is heard.</summary>
    private readonly List<bool> sfxFlags = [];

    public void StartOrbitting()
    {
        (rotationAngle, isOrbitting) = (0, true);
        foreach (var feeling in feelings)
            (feeling.Owner.Active, feeling.Owner.LocalPosition) = (false, new(radiusX, 0));
        // New flags are true so that a figure's first pass is heard; a restart keeps the existing
        // ones.
        while (sfxFlags.Count < feelings.Count)
            sfxFlags.Add(true);
    }

    public void StopOrbitting() => isOrbitting = false;

    public void ToCutsceneMode() => feelings.ForEach(feeling => feeling.ToCutsceneMode());

    public void ToGameMode() => feelings.ForEach(feeling => feeling.ToGameMode());

    public void UpdateView()
    {
        for (int i = 0; i < feelings.Count; i++)
        {
            // The lag comes off after the modulo, so a late figure's angle is negative until its
            // turn. Each figure needs a lag entry, or the index throws.
            float angle = (rotationAngle + offset) % 360 - feelingsAngularOffset[i];
            if (!feelings[i].Owner.Active)
            {
                // With a lag of 120, a figure appears once the ring reaches 30, and is placed from
                // the next update on.
                feelings[i].Owner.Active = isOrbitting && angle + EntryLead >= 0;
                continue;
            }
            Place(feelings[i], angle);
            if (sfxOrbitBack is null || sfxOrbitFront is null || i >= sfxFlags.Count)
                continue;
            SoundPass(i, angle % 360 - BackPass, sfxOrbitBack);
            SoundPass(i, angle % 360 - FrontPass, sfxOrbitFront);
        }
    }

    protected override void OnFirstFrame() => offset = 0;

    protected override void OnPhysicsStep()
    {
        if (isOrbitting)
            rotationAngle = (rotationAngle + angularSpeed * Clock.Delta) % 360;
        UpdateView();
    }

    private void Place(Feeling feeling, float angle)
    {
        var place = feeling.Owner.LocalPosition = Directions.FromAngle(angle) * new Vector2(radiusX, radiusY);
        // By default the scale is 1.2 at the front, 1.05 at y = 0 and 0.9 at the back.
        feeling.Owner.Scale = new(float.Lerp(maxScale, minScale, Blend.Share(-radiusY, radiusY, place.Y)));
        (feeling.back.Active, feeling.front.Active) = (place.Y >= 0, place.Y < 0);
    }

    /// <summary>
    /// Both passes share one flag per figure. For the pass at 50, an angle of 47 gives -3 + 360 =
    /// 357, above 355, which arms the flag; 52 gives 2, which plays the clip and clears it. A step
    /// that turns the ring 5 degrees or more can jump a window.
    /// </summary>
    private void SoundPass(int figure, float degreesPast, SoundClip clip)
    {
        if (degreesPast <= 0)
            degreesPast += 360;
        sfxFlags[figure] |= degreesPast > 360 - PassWindow;
        if (!sfxFlags[figure] || degreesPast is not (> 0 and < PassWindow))
            return;
        Effects.Play(clip, on: Owner);
        sfxFlags[figure] = false;
    }
}
