using Brookmere.Platform;

namespace Brookmere.DevTools;

/// <summary>The load test: workers that all submit to one list at once.</summary>
public sealed class RankingTestThread : Component
{
    private static readonly TimeSpan QUIT_PATIENCE = TimeSpan.FromSeconds(5);

    private TextField m_workCount = null!;
    private readonly List<RankingTestWorker> m_works = [];

    public IReadOnlyList<RankingTestWorker> works => m_works;

    /// <summary>Adds the tool to the scene and returns its controls.</summary>
    public static SceneObject build(SceneObject root)
    {
        var self = new SceneObject(nameof(RankingTestThread), root).Add<RankingTestThread>();
        return Kit.buttonRow(
            TestInput.field("Workers", 3).bind(out self.m_workCount),
            Kit.primary("Start load", self.onStart).small(),
            Kit.danger("Abort", self.onAbort).small()).gap(14);
    }

    public void onStart()
    {
        if (m_workCount.readInt(0) is > 0 and var workCount)
            start(workCount);
    }

    public void onAbort() => destroyWorks();

    public void start(int workCount)
    {
        destroyWorks();
        for (int i = 0; i < workCount; i++)
        {
            var worker = new SceneObject($"T_{i}", Object).Add<RankingTestWorker>();
            m_works.Add(worker);
            worker.initialize(i + 1);
        }
    }

    public void destroyWorks()
    {
        foreach (var worker in m_works)
        {
            worker.stopThread();
            worker.Object.Destroy();
        }
        m_works.Clear();
    }

    // Submissions in flight would otherwise write into a scratch folder that is being deleted.
    protected override void OnAppQuit()
    {
        m_works.ForEach(worker => worker.stopThread());
        BackgroundWork.WaitUntilIdle(QUIT_PATIENCE);
    }
}
