namespace Brookmere.Game;

/// <summary>The badges' looks, and the word that puts one on a button.</summary>
public static class NotificationBadges
{
    /// <summary>Shows the badge of that kind on the button's corner. A tap on the button switches the kind off.</summary>
    public static SceneObject withNotification(this SceneObject button, eUINotification type) =>
        button.add(Kit.part<UINotification>(view =>
        {
            view.m_type = type;
            view.Object.size(64).on(Align.TopRight, -18, -18);
            button.onClick(view.onClick);
        }));

    [Template("UI/UINotificationNormal")]
    private static void normal(SceneObject root) => root.size(64).popping().add(Kit.badge().at(0, 0));

    [Template("UI/UINotificationCatalog")]
    private static void catalog(SceneObject root) => root.size(64).popping()
        .add(Kit.box(68, 68, Kit.icon("Diamond", 48).at(0, -2)).skin(Skins.chip(Palette.Coral)).pulsing(0.12f));
}
