/*
 * Hands the runtime's input and layout steps to InputFeed and Canvas.
 */
namespace Brookmere.Engine;

public static partial class Runtime
{
    static partial void DispatchInput() => InputFeed.Dispatch();

    static partial void LayOut() => Canvas.LayOutAll();
}
