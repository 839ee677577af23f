/*
 * Stands on a button and shows or removes the badge of one kind. Enabling it registers it with
 * UINotificationManager, which calls refresh at once with the current flag; a tap clears the flag
 * there, and destruction takes the view off the list.
 */
namespace Brookmere.Game;

/// <summary>The spot on a button where a badge appears while something waits behind it.</summary>
public class UINotification : Component
{
    public eUINotification m_type;

    private SceneObject? m_icon;

    public eUINotification type => m_type;

    public void onClick() => UINotificationManager.instance.setActive(m_type, false);

    public void refresh(bool isActive)
    {
        if (isActive)
            loadIcon();
        else
            destroyIdon();
    }

    /// <summary>
    /// The ??= keeps a repeated refresh(true) from adding a second badge.
    /// </summary>
    public void loadIcon() =>
        m_icon ??= GameResourceManager.instance.instantate<UiRect>(getResourceId(), Object, isUi: true)?.Object;

    public void destroyIdon()
    {
        m_icon?.Destroy();
        m_icon = null;
    }

    public eResource getResourceId() =>
        m_type == eUINotification.Catalog ? eResource.UINotificationCatalog : eResource.UINotificationNormal;

    protected override void OnEnable() => UINotificationManager.instance.setUi(this);

    protected override void OnDestroy() => UINotificationManager.instance.remove(this);
}
