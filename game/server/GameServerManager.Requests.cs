namespace Brookmere.Game;

public sealed partial class GameServerManager
{
    /// <summary>Fills the mirror and starts loading the main scene.</summary>
    /// <param name="isFirst">False when the game logs in again after a restart.</param>
    public void requestLogin(bool isFirst)
    {
        if (!isPlayable)
        {
            openDamagedRecordMsgBox();
            return;
        }

        requestVirtual(new C2S_Login(), s2c =>
        {
            if (s2c is not S2C_Login login)
                return;

            User.instance.recv(login);
            if (!login.isTutorialCompleted)
                startTutorial();

            void startLoading() => GameSceneManager.instance.startLoading(login, isFirst);
            if (isFirst)
            {
                GameAdsManager.instance.initialize(login.isNoAds, startLoading);
                return;
            }

            GameAdsManager.instance.setNoAds(login.isNoAds);
            startLoading();
        });
    }

    /// <summary>Queues the daily-bonus window, unless today's bonus was taken. The callback runs in any case.</summary>
    public void requestDailyBonusStatus(Action? responseCallback)
    {
        requestVirtual(new C2S_DailyBonusStatus(), s2c =>
        {
            if (s2c is S2C_DailyBonusStatus { isReceived: false } status)
            {
                UIDailyBonusWindow.enqueue(
                    new UIDailyBonusCreateData { isReserved = status.isReserved, reservationId = status.reservationId });
            }

            responseCallback?.Invoke();
        });
    }

    /// <summary>Buys and equips an item, and refreshes all that shows it.</summary>
    /// <param name="priceObject">The price icon that was pressed.</param>
    public void requestBuyItem(eItem itemType, int itemId, SceneObject? priceObject)
    {
        requestVirtual(new C2S_ItemBuy { itemType = itemType, itemId = itemId }, s2c =>
        {
            if (s2c is not S2C_ItemBuy bought)
                return;

            GameSoundManager.instance.playOneShot(eSoundId.BuyItem);
            var bus = GameMsgManager.instance;
            bus.addMsg(new SetEquipItemMsg(bought.equip));
            bus.addMsg(new SetItemsMsg(bought.items, priceObject));
            bus.addMsg(new RefreshUIMsg(eRefreshUI.Shop, itemType, itemId));
            bus.addMsg(itemType == eItem.FishBait
                ? new RefreshUIMsg(eRefreshUI.FishBaitCount)
                : new RefreshUIMsg(eRefreshUI.Upgrade, itemType, false, false));
            RefreshUIMsg.postBaseMission(bought.baseMission);
            bus.addMsg(new ReloadEquipItemMsg(itemType));
        });
    }

    private static void startTutorial()
    {
        UITutorialManager.create();
        var debug = DebugSettings.instance;
        if (debug.isDebug && debug.tutorial.skipStep > eTutorialId.CardReward)
            User.instance.tutorial.isFighted = true;
    }
}
