/*
 * Checks the shape of the table files and every link between tables. CheckFiles compares the
 * loaded rows with the raw cells and hands each table that has rows to CheckListCells;
 * CheckStrings does the same for translations. CheckReferences then follows ids from enums and
 * rows to their target tables, through Cover, Refer and Each. Several checks skip what an earlier
 * one has reported, so that one mistake does not appear as many.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

internal sealed partial class ContentAudit
{
    // The rules count through these, so a gap would end the walk early.
    private static readonly eTable[] Gapless =
    [
        eTable.Map, eTable.GameLevel, eTable.AquariumSlot, eTable.RetryFishLine, eTable.RankingReward, eTable.Rod, eTable.Reel,
        eTable.FishLine, eTable.CastingPercent, eTable.Formula, eTable.Achievement, eTable.Aquarium, eTable.Roulette, eTable.Ranking,
        eTable.Social, eTable.AdsTimesReward, eTable.ItemUpgradeSystem, eTable.DailyBonus, eTable.RankingGoalFish,
    ];

    private void CheckFiles()
    {
        // None and Num only bound the range, so a new table placed between them is audited at
        // once.
        for (var key = eTable.None + 1; key < eTable.Num; key++)
        {
            // TableRow is the base of every row, which lets one loop read tables of any type.
            var ids = Rows<TableRow>(key).ConvertAll(row => row.id);
            var cells = Cells(key);
            // The count is tested first, so ids[0] is not read from an empty table.
            Require(ids.Count > 0 && ids[0] > 0 && ids.SequenceEqual(ids.Order()), $"{key} needs rows, in ascending order from 1");
            // Ascending ids that start at 1 end on their own count only if none is missing: 1, 2,
            // 4 ends on 4 with three rows.
            Require(!Gapless.Contains(key) || ids.LastOrDefault() == ids.Count, $"{key} has a gap in its ids");
            foreach (var line in cells)
                Require(line.Length == cells[0].Length, $"{key} {line[0]} has {line.Length} cells under {cells[0].Length} headings");
            // CheckListCells takes the row type from the first row, so an empty table, already
            // reported, must not reach it.
            if (ids.Count > 0)
                CheckListCells(key, cells);
        }
    }

    // A list cell that does not read leaves its row with an empty list, which the rules then index into.
    // The goal fish are three columns, gathered into a list.
    private void CheckListCells(eTable key, List<string[]> cells)
    {
        // Reflection does not return the private fields of a base class, so each class up to
        // TableRow is asked for its own.
        for (var type = Rows<TableRow>(key)[0].GetType(); type != typeof(TableRow); type = type.BaseType!)
        {
            var lists = type.GetFields(BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(field => field.FieldType == typeof(List<int>) && type != typeof(RankingGoalFishRow));
            // The heading is the field name without its prefix: m_nextIds is read from the column
            // nextIds. A private list field must keep to this naming, as two characters are cut
            // whatever they are.
            foreach (string heading in lists.Select(field => field.Name["m_".Length..]))
            {
                // IndexOf gives -1 for a missing heading, and column 0 holds the id, so a list
                // column must be above 0.
                int column = Array.IndexOf(cells[0], heading);
                Require(column > 0, $"{key} has no column {heading}");
                // Without the column no line is read, and lines too short for it were reported by
                // CheckFiles. Every piece must be a number, so "1,2" passes while "1,,2" and an
                // empty cell fail.
                foreach (var line in cells.Skip(1).Where(line => column > 0 && column < line.Length))
                    Require(line[column].Split(',').All(piece => int.TryParse(piece, out _)),
                        $"{key} {line[0]} has an unreadable {heading}");
            }
        }
    }

    private void CheckStrings()
    {
        // Finds whole placeholders and stray braces, sorted so that a translation may change their
        // order. "{0} of {1}" agrees with "{1}: {0}", but "{0 of {1}" yields a lone brace and does
        // not.
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{[^{}]*\}|[{}]").Select(m => m.Value).Order();

        var cells = Cells(eTable.String);
        // The order matters because a language's column is found as 1 plus its enum value.
        Require(cells[0].Skip(1).SequenceEqual(Enum.GetNames<eLanguage>()), "String needs one column for each language, in order");
        // Lines of the wrong length were reported by CheckFiles, and indexing them could fail.
        foreach (var line in cells.Skip(1).Where(line => line.Length == cells[0].Length))
        {
            var english = Placeholders(line[1 + (int)eLanguage.En]).ToList();
            // Each cell is paired with its heading to name the language, and the first pair, the
            // id, is dropped. English is compared with itself, which still catches an empty text.
            foreach (var (text, language) in line.Zip(cells[0]).Skip(1))
                Require(text != "" && Placeholders(text).SequenceEqual(english),
                    $"String {line[0]} is empty or has other placeholders in {language}");
        }
    }

    private void CheckReferences()
    {
        // Every enum value except 0 must have a row, so code that names a constant finds its data.
        Cover<eString>(eTable.String);
        Cover<eResource>(eTable.Resource);
        Cover<eSoundId>(eTable.Sound);
        // Music and sound effects share one table.
        Cover<eBgmId>(eTable.Sound);
        Cover<eVibrationId>(eTable.Vibration);
        Cover<eTutorialId>(eTable.Tutorial);
        Cover<eAdsController>(eTable.AdsController);
        Cover<eConstant>(eTable.Constant);
        Cover<eCurrency>(eTable.Currency);

        // An id of 0 counts as missing here like any other without a row. Where 0 means no link,
        // the selector has to leave it out.
        Refer<FishModelRow>(eTable.String, row => [row.nameId]);
        Refer<FishBaitRow>(eTable.String, row => [row.nameId, row.descriptionId]);
        Refer<RodRow>(eTable.String, row => [row.nameId]);
        Refer<ReelRow>(eTable.String, row => [row.nameId]);
        Refer<FishLineRow>(eTable.String, row => [row.nameId]);
        Refer<MapRow>(eTable.String, row => [row.nameId]);
        Refer<MissionRow>(eTable.String, row => [row.nameId, row.descriptionId]);
        Refer<TutorialRow>(eTable.String, row => ListCell(row, "contentIds"));
        Refer<AquariumRow>(eTable.String, row => [row.nameId]);
        Refer<CurrencyRow>(eTable.String, row => [row.nameId]);
        Refer<CardGenealogyRow>(eTable.String, row => [row.nameId]);
        Refer<WindowNameRow>(eTable.String, row => [row.nameId]);

        Refer<FishModelRow>(eTable.Resource, row => [row.prefabId, row.iconId]);
        Refer<FishBaitRow>(eTable.Resource, row => [row.iconId]);
        Refer<FishStateRow>(eTable.Resource, row => [row.iconId, row.prefabId]);
        Refer<RodRow>(eTable.Resource, row => [row.iconId, row.prefabId, row.textureId]);
        Refer<ReelRow>(eTable.Resource, row => [row.iconId, row.prefabId, row.textureId]);
        Refer<FishLineRow>(eTable.Resource, row => [row.iconId, row.textureId]);
        Refer<GripRow>(eTable.Resource, row => [row.prefabId, row.textureId]);
        Refer<MapRow>(eTable.Resource, row => [row.prefabId]);
        Refer<MissionRow>(eTable.Resource, row => [row.spriteId]);
        Refer<CurrencyRow>(eTable.Resource, row => [row.iconId]);
        Refer<DailyBonusRow>(eTable.Resource, row => [row.iconId]);
        Refer<BoosterRow>(eTable.Resource, row => [row.activeIconId, row.inactiveIconId, row.maskId]);
        Refer<CardRow>(eTable.Resource, row => [row.spriteId]);
        Refer<SoundRow>(eTable.Resource, row => [row.resourceId]);
        Refer<CountryRow>(eTable.Resource, row => [row.spriteId]);
        // A window's own id doubles as its resource id, so the two tables must agree on it.
        Refer<WindowNameRow>(eTable.Resource, row => [row.id]);

        Refer<FishModelRow>(eTable.ChallengePrice, row => [row.challengePriceId]);
        Refer<FishModelRow>(eTable.Map, row => [row.mapId]);
        Refer<FishRow>(eTable.FishModel, row => [row.modelId]);
        Refer<FirstFishOrderRow>(eTable.Fish, row => [row.fishId]);
        // Final states list 0 for no successor, and CheckFight decides which states may do so.
        Refer<FishStateRow>(eTable.FishState, row => ListCell(row, "nextIds").Except([0]));
        Refer<RodRow>(eTable.Grip, row => [row.gripId]);
        Refer<CatalogRow>(eTable.Map, row => [row.mapId]);
        // Unlike the looping chains below, the tutorial ends, and its last step has a nextId of 0.
        Refer<TutorialRow>(eTable.Tutorial, row => row.nextId == 0 ? [] : [row.nextId]);
        Refer<AquariumRow>(eTable.AquariumSlot, row => row.getDefaultSlotIdsEnumerator());
        // An advertisement row is not sold through the store and needs no product.
        Refer<DiamondShopRow>(eTable.InAppProduct, row => row.isAds ? [] : [row.productId]);
        Refer<CardGenealogyRow>(eTable.Card, row => row.getExCardIdsEnumerator());
        Refer<RankingGoalFishRow>(eTable.FishModel, row => row.getFishModelIdEnumerator());
        Refer<ResourceRow>(eTable.Path, row => row.pathId > 0 ? [row.pathId] : []);

        // A chain in which every row has a successor loops for ever.
        Refer<DailyBonusRow>(eTable.DailyBonus, row => [row.nextId]);
        Refer<RankingGoalFishRow>(eTable.RankingGoalFish, row => [row.nextId]);

        Each<DefaultItemRow>(row => IsItem(row.itemType, row.itemId) && row.itemCount > 0);
        // The or belongs to the pattern and binds before &&, so both kinds of prize must also
        // exist as items.
        Each<RouletteItemRow>(row => row.itemType is eItem.Currency or eItem.FishBait && IsItem(row.itemType, row.itemId));
        // Code casts the enum to an id and back, so the two must be the same number.
        Each<CurrencyRow>(row => (int)row.type == row.id);
        Each<FishRow>(row => IsCurrency(row.maxGrowthSellType));
        Each<FishBaitRow>(row => IsCurrency(row.buyPriceType) && row.buyPrice > 0 && row.count > 0);
        // The row id serves as the level, and a needExp of 0 would make a level that takes nothing
        // to pass.
        Each<GameLevelRow>(row => IsCurrency(row.adsRewardType) && row.level == row.id && row.needExp > 0);
        Each<MissionRow>(row => IsCurrency(row.rewardType));
        Each<AquariumSlotRow>(row => IsCurrency(row.priceType));
        Each<ChallengePriceRow>(row => IsCurrency(row.priceType));
        Each<CouponRow>(row => IsCurrency(row.currencyType));
        Each<DailyBonusRow>(row => IsCurrency(row.currencyType));
        Each<AdsTimesRewardRow>(row => IsCurrency(row.rewardType));
        Each<SocialRow>(row => IsCurrency(row.shareRewardItemType));
        Each<CardGenealogyRow>(row => IsCurrency(row.rewardType));
        Each<RankingRewardRow>(row => IsCurrency(row.rewardType));
        // Gold is bought with diamonds, except in the advertisement row, whose purchaseType is not
        // looked at.
        Each<GoldShopRow>(row => row.buyType == eCurrency.Gold && (row.isAds || row.purchaseType == eCurrency.Diamond));
        Each<DiamondShopRow>(row => row.buyType == eCurrency.Diamond);
    }

    private static bool IsCurrency(eCurrency type) => type is eCurrency.Gold or eCurrency.Diamond;

    /// <summary>
    /// A type without a table maps to None and is refused before any row is looked up.
    /// </summary>
    private bool IsItem(eItem type, int id) =>
        _tables.itemTypeToItemTableId(type) is not eTable.None and var key && _tables.existRow(key, id);
}
