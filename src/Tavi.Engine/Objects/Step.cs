namespace Tavi.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Step
{
    Create,
    Enable,
    Start,
    Physics,
    Frame,
    Animate,
    LateFrame,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    BecameVisible,
    BecameInvisible,
}
