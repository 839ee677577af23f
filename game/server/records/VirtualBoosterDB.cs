/*
 * Holds one VirtualBooster for each eBooster value except None, built by createBooster when the
 * record is initialized. Lookups by type go through find, and requests receive the result of
 * copy() rather than the stored entry.
 */
namespace Brookmere.Game;

public sealed class VirtualBoosterDB : GameVirtualDB, ITimedRecord
{
    private List<VirtualBooster> m_boosters = [];

    public override eVirtualDB key => eVirtualDB.BOOSTER;

    public override void initialize() => createBooster();

    public void createBooster() =>
        m_boosters = [.. Enum.GetValues<eBooster>().Where(type => type != eBooster.None).Select(type => new VirtualBooster(type))];

    public VirtualBooster? find(eBooster type)
    {
        var booster = m_boosters.Find(booster => booster.type == type);
        Console.assert(booster is not null, "booster is null");
        return booster;
    }

    public bool isActive(eBooster type) => find(type)?.isActive() ?? false;

    /// <summary>
    /// Changes nothing and returns false when the type has no entry or is already running.
    /// </summary>
    public bool setActive(eBooster type)
    {
        if (find(type) is not { } booster || booster.isActive())
            return false;

        booster.setActive();
        return true;
    }

    public VirtualBooster? getBooster(eBooster type) => find(type)?.copy();

    /// <summary>
    /// Count visits the whole list, so limitActiveTime runs on every booster; Any would stop at the
    /// first one that was limited.
    /// </summary>
    public bool limitWaits() => m_boosters.Count(booster => booster.limitActiveTime()) > 0;

    /// <summary>
    /// None is added because it has no entry; after that the stored types must match the enum
    /// exactly.
    /// </summary>
    public override bool isSound() =>
        m_boosters.Select(booster => booster.type).Append(eBooster.None).ToHashSet().SetEquals(Enum.GetValues<eBooster>());
}
