namespace Brookmere.Engine;

public static partial class Runtime;
