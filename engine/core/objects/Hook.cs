/*
 * Names the calls that Component dispatches and FrameHooks matches to methods.
 */
namespace Brookmere.Engine;

internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    Animate,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
    TreeChanged,
}
