/*
 * Defines the messages for the roulette and the daily bonus. A spin takes two requests:
 * RouletteItemSelectId draws and stores a prize, and RouletteGetItem pays it out. RouletteInfo
 * reports a prize that still waits between the two. The bonus messages ask for the status, claim
 * the due bonus and reserve the one after it.
 */
namespace Brookmere.Game;

public sealed class C2S_RouletteItemSelectId() : C2S_Game(eVirtualProtocol.RouletteItemSelectId);

public sealed class S2C_RouletteItemSelectId() : S2C_Game(eVirtualProtocol.RouletteItemSelectId)
{
    public int rouletteItemId;
    /// <summary>
    /// While this cool time runs, a further spin uses up one of lastAdsFreeCount.
    /// </summary>
    public long coolTime;
    public int lastAdsFreeCount;
}

public sealed class C2S_RouletteGetItem() : C2S_Game(eVirtualProtocol.RouletteGetItem);

public sealed class S2C_RouletteGetItem() : S2C_Game(eVirtualProtocol.RouletteGetItem)
{
    public required VirtualItem item;
    public int rouletteItemId;
    /// <summary>
    /// The size of this prize alone, whereas item holds the total owned after the gain. With 3
    /// owned and 2 won, item.count is 5 and this is 2.
    /// </summary>
    public int getItemCount;
}

public sealed class C2S_RouletteInfo() : C2S_Game(eVirtualProtocol.RouletteInfo);

public sealed class S2C_RouletteInfo() : S2C_Game(eVirtualProtocol.RouletteInfo)
{
    public long coolTime;
    public int lastAdsFreeCount;

    /// <summary>The prize that was drawn and not yet collected; 0 for none.</summary>
    public int rouletteItemId;
}

public sealed class C2S_DailyBonusStatus() : C2S_Game(eVirtualProtocol.DailyBonusStatus);

public sealed class S2C_DailyBonusStatus() : S2C_Game(eVirtualProtocol.DailyBonusStatus)
{
    public bool isReserved;
    /// <summary>
    /// When true, the handler leaves isReserved and reservationId at their defaults, so they tell
    /// nothing about a reservation.
    /// </summary>
    public bool isReceived;
    public int reservationId;
}

public sealed class C2S_DailyBonusReward() : C2S_Game(eVirtualProtocol.DailyBonusReward)
{
    public bool isAds;
}

public sealed class S2C_DailyBonusReward() : S2C_Game(eVirtualProtocol.DailyBonusReward)
{
    public required VirtualItem item;
    /// <summary>
    /// The nextId of the bonus row that was just paid.
    /// </summary>
    public int nextDailyBonusId;
}

public sealed class C2S_DailyBonusReservation() : C2S_Game(eVirtualProtocol.DailyBonusReservation);

public sealed class S2C_DailyBonusReservation() : S2C_Game(eVirtualProtocol.DailyBonusReservation);
