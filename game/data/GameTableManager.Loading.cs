/*
 * Fills the table manager from files named after the table classes. The parameterless load runs
 * the base load and then goes through the list of tables, using the private overload to build each
 * path. That calls the public overload, which reads the table with the crypto settings and rejects
 * an empty or cut-off one. The first table to fail throws, so those after it are not loaded.
 */
namespace Brookmere.Game;

public partial class GameTableManager
{
    /// <summary>
    /// A table without rows throws, with or without a key. The check of the last line applies only
    /// when the key has no length, as the file is then plain text: one that ends in "5\t20\n"
    /// passes, while one that ends in "5\t2" throws, since its last value may be cut short. A null
    /// text does not match the pattern either and throws too.
    /// </summary>
    public void load<B>(eTable key, string filename) where B : ITable, new()
    {
        AESSettings.Crypto crypto = AESSettings.instance.table;
        // Has to come before the check below, which counts the rows that this call has loaded.
        load<B>((int)key, filename, crypto.iv, crypto.key);

        // The game has no table without rows, and a plain one that stops in mid-line has lost the rest.
        if (getRowCount(key) == 0 || crypto.key.Length == 0 && Assets.LoadText(filename + ".tsv") is not [.., '\n' or '\r'])
            throw new InvalidDataException($"Failed load table {filename}: it is empty, or its last line has no end");
    }

    protected override void load()
    {
        base.load();
        // Each line pairs a key with its table class by hand. B accepts any ITable with a
        // parameterless constructor, so a wrong pair still compiles.
        load<FishModelTable>(eTable.FishModel);
        load<FishTable>(eTable.Fish);
        load<FirstFishOrderTable>(eTable.FirstFishOrder);
        load<RodUpgradeTable>(eTable.RodUpgrade);
        load<RodTable>(eTable.Rod);
        load<GripTable>(eTable.Grip);
        load<FishLineUpgradeTable>(eTable.FishLineUpgrade);
        load<FishLineTable>(eTable.FishLine);
        load<ReelUpgradeTable>(eTable.ReelUpgrade);
        load<ReelTable>(eTable.Reel);
        load<FishBaitTable>(eTable.FishBait);
        load<GameLevelTable>(eTable.GameLevel);
        load<CurrencyTable>(eTable.Currency);
        load<AquariumTable>(eTable.Aquarium);
        load<AquariumSlotTable>(eTable.AquariumSlot);
        load<StringTable>(eTable.String);
        load<ResourceTable>(eTable.Resource);
        load<PathTable>(eTable.Path);
        load<MoreGamesTable>(eTable.MoreGames);
        load<DefaultItemTable>(eTable.DefaultItem);
        load<CastingPercentTable>(eTable.CastingPercent);
        load<MapTable>(eTable.Map);
        load<MissionTable>(eTable.Mission);
        load<FishStateTable>(eTable.FishState);
        load<GoldShopTable>(eTable.GoldShop);
        load<DiamondShopTable>(eTable.DiamondShop);
        load<InAppProductTable>(eTable.InAppProduct);
        load<ConstantTable>(eTable.Constant);
        load<RouletteItemTable>(eTable.RouletteItem);
        load<RouletteTable>(eTable.Roulette);
        load<DailyBonusTable>(eTable.DailyBonus);
        load<CatalogTable>(eTable.Catalog);
        load<SoundTable>(eTable.Sound);
        load<AchievementTable>(eTable.Achievement);
        load<AdsIdTable>(eTable.AdsId);
        load<AdsControllerTable>(eTable.AdsController);
        load<FormulaTable>(eTable.Formula);
        load<ItemUpgradeSystemTable>(eTable.ItemUpgradeSystem);
        load<WindowNameTable>(eTable.WindowName);
        load<BoosterTable>(eTable.Booster);
        load<AdsTimesRewardTable>(eTable.AdsTimesReward);
        load<VibrationTable>(eTable.Vibration);
        load<TutorialTable>(eTable.Tutorial);
        load<SocialTable>(eTable.Social);
        load<CouponTable>(eTable.Coupon);
        load<ChallengePriceTable>(eTable.ChallengePrice);
        load<NotificationTable>(eTable.Notification);
        load<RankingGoalFishTable>(eTable.RankingGoalFish);
        load<CountryTable>(eTable.Country);
        load<RankingTable>(eTable.Ranking);
        load<RankingRewardTable>(eTable.RankingReward);
        load<RetryFishLineTable>(eTable.RetryFishLine);
        load<CardTable>(eTable.Card);
        load<CardGenealogyTable>(eTable.CardGenealogy);
    }

    /// <summary>
    /// Ties the path to the class name: FishTable is read from "Table/FishTable", so renaming a
    /// table class means renaming its file.
    /// </summary>
    private void load<B>(eTable key) where B : ITable, new() => load<B>(key, "Table/" + typeof(B).Name);
}
