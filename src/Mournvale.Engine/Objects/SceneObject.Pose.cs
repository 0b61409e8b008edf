namespace Mournvale.Engine;

// Where an object is. Units are world units with y up; angles are degrees, anticlockwise.
public sealed partial class SceneObject
{
    /// <summary>A move longer than this, in units, is a jump: it is neither smeared nor swept for touches.</summary>
    internal const float LongestGlide = 3;

    private const float LongestDrawnTurn = 90;

    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localAngle;
    private Matrix3x2 matrix;
    private Matrix3x2 basis = Matrix3x2.Identity;
    private bool isMatrixStale = true;
    private bool isBasisStale;
    private long movedInStep = -1;
    private Vector2 stepMove;
    private float stepTurn;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            var move = value - localPosition;
            if (move == Vector2.Zero)
                return;
            localPosition = value;
            Invalidate();
            if (move.LengthSquared() > LongestGlide * LongestGlide)
                ForgetStepMotion();
            else if (IsMovingInStep())
                stepMove += move;
        }
    }

    public float LocalAngle
    {
        get => localAngle;
        set
        {
            if (value == localAngle)
                return;
            if (IsMovingInStep()
                && Blend.Turn(localAngle, value) is var turn and > -LongestDrawnTurn and < LongestDrawnTurn)
                stepTurn += turn;
            localAngle = value;
            isBasisStale = true;
            Invalidate();
        }
    }

    /// <summary>The local scale; zero and negative values are legal.</summary>
    public Vector2 Scale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            isBasisStale = true;
            Invalidate();
        }
    }

    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angle in the world; a mirrored parent turns its children the other way.</summary>
    public float Angle
    {
        get => Parent is null ? localAngle : Parent.Angle + Parent.Handedness * localAngle;
        set => LocalAngle = Parent is null ? value : Parent.Handedness * (value - Parent.Angle);
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float LocalX { get => localPosition.X; set => LocalPosition = localPosition with { X = value }; }
    public float LocalY { get => localPosition.Y; set => LocalPosition = localPosition with { Y = value }; }

    /// <summary>From this object's space to the world's.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (isMatrixStale)
            {
                matrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.Matrix;
                isMatrixStale = false;
            }
            return matrix;
        }
    }

    /// <summary>The world position as it is drawn this frame, between two physics steps.</summary>
    public Vector2 DrawnPosition => DrawnMatrix.Translation;

    /// <summary>Changes whenever <see cref="Matrix"/> may have.</summary>
    internal int PoseVersion { get; private set; }

    /// <summary>Counts <see cref="Teleport"/> calls on this object and its ancestors.</summary>
    internal int Teleports { get; private set; }

    internal Matrix3x2 LocalMatrix => Basis with { Translation = localPosition };

    internal Matrix3x2 DrawnLocalMatrix
    {
        get
        {
            if (movedInStep != World.Clock.StepNumber)
                return LocalMatrix;
            float lag = World.Clock.StepLag;
            var turned = stepTurn == 0 ? Basis : BasisAt(localAngle - stepTurn * lag);
            return turned with { Translation = localPosition - stepMove * lag };
        }
    }

    private Matrix3x2 DrawnMatrix => Parent is null ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.DrawnMatrix;

    private float Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    private Matrix3x2 Basis
    {
        get
        {
            if (isBasisStale)
                (basis, isBasisStale) = (BasisAt(localAngle), false);
            return basis;
        }
    }

    /// <summary>Puts the object somewhere without passing through what lies between.</summary>
    public void Teleport(Vector2 position)
    {
        Position = position;
        ForgetStepMotion();
        CountTeleport();
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private Matrix3x2 BasisAt(float degrees) =>
        Matrix3x2.CreateScale(localScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));

    private bool IsMovingInStep()
    {
        var clock = World.Clock;
        if (!clock.IsInStep || !IsRunning)
            return false;
        if (movedInStep != clock.StepNumber)
            (movedInStep, stepMove, stepTurn) = (clock.StepNumber, Vector2.Zero, 0);
        return true;
    }

    private void ForgetStepMotion() => movedInStep = -1;

    private void CountTeleport()
    {
        Teleports++;
        foreach (var child in children)
            child.CountTeleport();
    }

    private void Invalidate()
    {
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        PoseVersion++;
        foreach (var child in children)
            child.Invalidate();
    }

    private void TakeWorldPose(Matrix3x2 pose)
    {
        if (!Matrix3x2.Invert(Parent!.Matrix, out var inverse))
            return;
        var local = pose * inverse;
        Vector2 right = new(local.M11, local.M12), up = new(local.M21, local.M22);
        float mirror = local.GetDeterminant() < 0 ? -1 : 1;
        localPosition = local.Translation;
        localScale = new(right.Length() * mirror, up.Length());
        localAngle = (right * mirror).Angle();
        isBasisStale = true;
        ForgetStepMotion();
    }
}
