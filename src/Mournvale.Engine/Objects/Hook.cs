namespace Mournvale.Engine;

/// <summary>The calls that the world makes on a behaviour.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    LateFrame,
    ApplicationPause,
    ApplicationResume,
    ApplicationQuit,
    Create,
    SwitchedOn,
    SwitchedOff,
    FirstFrame,
    TouchBegin,
    TouchStay,
    TouchEnd,
    Destroy,
}
