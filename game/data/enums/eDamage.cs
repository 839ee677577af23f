namespace Brookmere.Game;

/// <summary>Source of damage to the fish: the tackle's steady pull or a swipe.</summary>
public enum eDamage
{
    Item = 0,
    Sweep = 1,
}
