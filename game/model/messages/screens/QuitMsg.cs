/*
 * Ends the program through the runtime when the message is acted on.
 */
namespace Brookmere.Game;

public sealed class QuitMsg : Msg
{
    public QuitMsg(int priority, float delay) : base(priority, delay) { }

    public QuitMsg() { }

    public override void action() => Runtime.Quit();
}
