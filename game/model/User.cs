namespace Brookmere.Game;

/// <summary>
/// The client's copy of the player. The local server owns the true state; the login answer fills this mirror and later answers
/// keep it up to date, so that screens can read it without asking. Nothing is saved from here.
/// </summary>
public sealed class User : NonQuorSingleton<User>
{
    public int level { get; private set; }

    /// <summary>The experience within the level.</summary>
    public long exp { get; private set; }
    public Items items { get; } = new();
    public Equips equips { get; } = new();
    public Fishing fishing { get; } = new();
    public Map map { get; } = new();
    public Aquarium aquarium { get; } = new();
    public Mission mission { get; } = new();
    public Tutorial tutorial { get; } = new();

    /// <summary>Null until a result screen sets it.</summary>
    public CardHand? cardHand { get; set; }

    /// <summary>The daily-bonus reservation to offer again; 0 for none.</summary>
    public int nextReservationId { get; set; }

    public void recv(S2C_Login? s2c)
    {
        Console.assert(s2c is not null, "s2c is null");
        if (s2c is null)
            return;

        setLevelExp(s2c.level, s2c.exp);
        items.set(s2c.items);
        equips.set(s2c.equips);
        aquarium.set(s2c.aquarium);
        map.set(s2c.playMapId);
        mission.set(s2c.clearMapMissionIds);
        tutorial.initialize(s2c.isTutorialCompleted);
    }

    public void setLevelExp(int level, long exp)
    {
        this.level = level;
        this.exp = exp;
    }

    public VirtualItem? getEquipItem(eItem itemType) =>
        equips.find(itemType) is { } equip ? items.find(itemType, equip.itemId) : null;

    public bool isEquipItem(eItem itemType, int itemId) => getEquipItem(itemType)?.id == itemId;

    /// <summary>The damage of the equipped rod or reel, or the length of the equipped line.</summary>
    public int getEquipItemDamage(eItem itemType) =>
        getEquipItem(itemType) is { } item
            ? GameTableManager.instance.getFishingItemRowData2(itemType, item.id, item.level).upgrade?.damage ?? 0
            : 0;
}
