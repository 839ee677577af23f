namespace Brookmere.Game;

/// <summary>Fills in the count badge for one layout of the main menu.</summary>
public class UIMainMenuNotice
{
    public virtual void refresh(SceneObject? notice, Label? number)
    {
    }

    protected static void draw(SceneObject? notice, Label? number, int count)
    {
        Console.assert(notice != null, "notice is null");
        Console.assert(number != null, "number is null");
        notice?.Active = count > 0;
        number?.Text = count.ToString();
    }
}

/// <summary>Counts the catalog's and the map's badges.</summary>
public class UIMenuNotice : UIMainMenuNotice
{
    public override void refresh(SceneObject? notice, Label? number) =>
        draw(notice, number, count(eUINotification.Catalog) + count(eUINotification.Map));

    private static int count(eUINotification type) => UINotificationManager.instance.isActive(type) ? 1 : 0;
}

/// <summary>Counts the tackle that can be upgraded now.</summary>
public class UIUpgradeNotice : UIMainMenuNotice
{
    public override void refresh(SceneObject? notice, Label? number) =>
        draw(notice, number, UIItemUpgradeStatusChecker.instance?.getUpgradeCount() ?? 0);
}
