namespace Brookmere.Game;

/// <summary>A queued window goes straight under the root canvas, and its opening is not reported to the server.</summary>
public class GameUIWindowQueue : UIWindowQueue
{
    protected override void openWindow(QueueData queueData) =>
        GameUIManager.instance.openWindow<UIWindow>(
            GameTableManager.instance.getResourcePath(queueData.resourceId), queueData.createData);

    protected override bool existWindow(int resourceId) => GameUIManager.instance.existWindow(((eResource)resourceId).ToString());
}
