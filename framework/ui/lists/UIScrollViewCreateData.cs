namespace Morv;

/// <summary>The base of what a list is handed when it is set up.</summary>
public class UIScrollViewCreateData;
