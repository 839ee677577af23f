namespace Brookmere.Game;

/// <summary>One of the stars that count a fish's grade. See <see cref="GameHelper.setFishGradeStar"/>.</summary>
public class UIFishGradeStar : Component;
