namespace Brookmere.Game;

/// <summary>The database paths of one daily ranking.</summary>
public sealed record RankingNodes(
    string serverTs, string todayTs, string todayRanking, string ydaTs, string ydaRanking, string goalId);
