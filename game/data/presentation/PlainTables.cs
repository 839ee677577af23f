namespace Brookmere.Game;

// The tables of this folder that need no lookups of their own.

public class StringTable : Table<StringRow>;

public class ResourceTable : Table<ResourceRow>;

public class PathTable : Table<PathRow>;

public class SoundTable : Table<SoundRow>;

public class VibrationTable : Table<VibrationRow>;

public class WindowNameTable : Table<WindowNameRow>;

public class MoreGamesTable : Table<MoreGamesRow>;

public class ConstantTable : Table<ConstantRow>;
