/*
 * Numbers the steps from 1 to End without a gap. The values are row ids, so inserting a step in
 * the middle means renumbering the later rows too.
 */
namespace Brookmere.Game;

/// <summary>Tutorial steps: rows of the tutorial table.</summary>
public enum eTutorialId
{
    None = 0,
    TensionGauge = 1,
    FeverGauge = 2,
    FirstFishing = 3,
    CardSystem = 4,
    CardReward = 5,
    PutInAquarium = 6,
    Aquarium = 7,
    CloseAquarium = 8,
    ClickUpgradeButton = 9,
    Upgrade = 10,
    ClickMenuButton = 11,
    ClickMapButton = 12,
    Map = 13,
    CloseMap = 14,
    End = 15,
}
