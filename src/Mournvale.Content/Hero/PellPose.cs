namespace Mournvale.Content;

/// <summary>
/// One attitude of the <see cref="PellPuppet"/>. Angles are degrees; a limb at 0 hangs down, at 90 points ahead.
/// </summary>
public sealed record PellPose
{
    private const float HalfGirth = 0.22f; // units
    private const float FaceDropPerDegree = 0.001f; // units; the face slides a little farther than the head nods

    /// <summary>How far his middle is moved, in units.</summary>
    public (float X, float Y) Shift { get; init; }

    /// <summary>The whole figure about its middle; positive tips him over backwards.</summary>
    public float Roll { get; init; }

    /// <summary>His height as a share of the usual; he keeps his bulk and his soles stay put.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The upper body from the hips; positive is forwards.</summary>
    public float Lean { get; init; }

    /// <summary>Positive looks down.</summary>
    public float Nod { get; init; }

    /// <summary>How far the face slides over the head, in units: -0.12 looks at the player, -0.2 behind him.</summary>
    public float Glance { get; init; }

    /// <summary>Positive bends the tuft of hair backwards.</summary>
    public float Tuft { get; init; }

    public (float Shoulder, float Elbow) FrontArm { get; init; } = (-14, 10);
    public (float Shoulder, float Elbow) BackArm { get; init; } = (20, 6);

    /// <summary>A positive knee folds the shin backwards.</summary>
    public (float Hip, float Knee) FrontLeg { get; init; }

    public (float Hip, float Knee) BackLeg { get; init; }

    /// <summary>One of open, wide, shut, happy, screwed, tired and crossed.</summary>
    public string Eyes { get; init; } = "open";

    /// <summary>One of worried, oh, smile, grin, wobble, yawn and tongue.</summary>
    public string Mouth { get; init; } = "worried";

    public bool ShowsLetter { get; init; }

    /// <summary>Air that blows his scarf, in units a second; negative x blows it backwards.</summary>
    public (float X, float Y) Wind { get; init; }

    /// <summary>The same pose half a stride later.</summary>
    public PellPose OtherFoot =>
        this with { FrontArm = BackArm, BackArm = FrontArm, FrontLeg = BackLeg, BackLeg = FrontLeg };

    /// <summary>The same pose tipped over about his feet: flat on his back at 90 degrees, on his face at -90.</summary>
    public PellPose Toppled(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        const float Depth = PellPuppet.SoleDepth;
        float drop = Depth * (1 - cos) - HalfGirth * Math.Abs(sin);
        return this with { Roll = degrees, Shift = (Shift.X - Depth * sin, Shift.Y - drop) };
    }

    /// <summary>A clip that flows through poses, each given with its time in seconds, and holds the last.</summary>
    public static AnimationClip Once(params (float Time, PellPose Pose)[] keys) => Clip(loops: false, keys);

    /// <summary>A clip that flows through poses and returns to the first after <paramref name="seconds"/>.</summary>
    public static AnimationClip Loop(float seconds, params (float Time, PellPose Pose)[] keys) =>
        Clip(loops: true, [.. keys, (seconds, keys[0].Pose)]);

    private static AnimationClip Clip(bool loops, (float Time, PellPose Pose)[] keys)
    {
        return new AnimationClip(keys[^1].Time, loops)
            .X("Middle", Keys(p => p.Shift.X)).Y("Middle", Keys(p => p.Shift.Y)).Angle("Middle", Keys(p => p.Roll))
            .Squash("Soles", Keys(p => p.Stretch))
            .Angle("Torso", Keys(p => -p.Lean))
            .Angle("Head", Keys(p => -p.Nod))
            .X("Face", Keys(p => p.Glance)).Y("Face", Keys(p => -p.Nod * FaceDropPerDegree))
            .Opacity("Cheek", Keys(p => p.Glance < 0 ? 0f : 1))
            .Angle("Tuft", Keys(p => p.Tuft))
            .Angle("FrontArm", Keys(p => p.FrontArm.Shoulder)).Angle("FrontForearm", Keys(p => p.FrontArm.Elbow))
            .Angle("BackArm", Keys(p => p.BackArm.Shoulder)).Angle("BackForearm", Keys(p => p.BackArm.Elbow))
            .Angle("FrontThigh", Keys(p => p.FrontLeg.Hip)).Angle("FrontShin", Keys(p => -p.FrontLeg.Knee))
            .Angle("BackThigh", Keys(p => p.BackLeg.Hip)).Angle("BackShin", Keys(p => -p.BackLeg.Knee))
            .X("Wind", Keys(p => p.Wind.X)).Y("Wind", Keys(p => p.Wind.Y))
            .Sprite("Eyes", Keys(p => PellPuppet.Art[$"eyes-{p.Eyes}"]))
            .Sprite("Mouth", Keys(p => PellPuppet.Art[$"mouth-{p.Mouth}"]))
            .Shown("Letter", Keys(p => p.ShowsLetter));

        (float, T)[] Keys<T>(Func<PellPose, T> read) => [.. keys.Select(key => (key.Time, read(key.Pose)))];
    }
}
