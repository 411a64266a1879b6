namespace Threefold.Engine;

/// <summary>A component's callbacks, named as their methods without "On". The recurring ones come first.</summary>
internal enum Callback
{
    PhysicsStep,
    Frame,
    LateFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    ApplicationPause,
    ApplicationFocus,
    ApplicationQuit,
}
