namespace Brookmere.Game;

/// <summary>The idle screen's way to the upgrade window.</summary>
public class UIUpgradeButton : Component
{
    public void onClick() =>
        GameUIManager.instance.openWindow<UIUpgradeWindow>(new GameUIWindowCreateData { resourceId = eResource.UIUpgradeWindow });
}
