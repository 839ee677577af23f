/*
 * Finds a row by notification type instead of row id; callers must handle null.
 */
namespace Brookmere.Game;

public class NotificationTable : Table<NotificationRow>
{
    public NotificationRow? get(eNotification type) => findRow(row => row.type == type);
}
