namespace Brookmere.Game;

// The tables of this folder that need no lookups of their own.

public class AchievementTable : Table<AchievementRow>;

public class TutorialTable : Table<TutorialRow>;

public class AquariumTable : Table<AquariumRow>;
