namespace Brookmere.DevTools;

public sealed partial class RankingTest
{
    [Template("Scenes/RankingTest")]
    private static void template(SceneObject root)
    {
        var self = TestScene.begin<RankingTest>(root);
        string database = TestRankingHost.isEmbedded ? "the embedded database" : "the database that the environment names";
        TestScene.page(root, "Ranking", $"On {database}.",
            Kit.column(
                line(action("Server time", self.onGetServerTimeStamp), action("Read day", self.onGetTodayTimeStamp),
                    action("Stamp day", self.onSetTodayTimeStamp)),
                line(action("Refresh", self.onGetRanking), action("Roll over", self.onSetYdaRanking),
                    Kit.danger("Empty list", self.onResetTodayRanking).small()),
                line(TestInput.field("Picture", 256).bind(out self.m_todayProfileUrl),
                    TestInput.field("Country", 2).bind(out self.m_todaycountryCode),
                    TestInput.field("Level").bind(out self.m_todayLevel)),
                line(TestInput.field("Name", 64).bind(out self.m_todayUserId),
                    TestInput.field("Score").bind(out self.m_todayScore),
                    TestInput.field("Identity", 64).bind(out self.m_todayUuid)),
                line(action("Submit", self.onAddTodayRanking), action("Submit as me", self.onAddMyTodayRanking)),
                line(TestInput.field("Winner's identity", 64).bind(out self.m_receiveUuid),
                    action("Claim reward", self.onReceiveReward)),
                line(TestInput.field("Unlisted score").bind(out self.m_fakeTestScore),
                    action("Estimate rank", self.onGetFakeRanking)),
                Kit.divider(),
                RankingTestThread.build(root)).gap(14).fillWidth(),
            UILogView.build(lineCount: 14));
    }

    private static SceneObject action(string caption, Action onClick) => Kit.secondary(caption, onClick).small();

    private static SceneObject line(params SceneObject[] parts) => Kit.buttonRow(parts).gap(14);
}
