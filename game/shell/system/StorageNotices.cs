using System.Collections.Concurrent;
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Tells the player what cannot be written or read, at a moment when they are not fishing.</summary>
public class StorageNotices : QuorSingleton<StorageNotices>
{
    // Files are read on pool threads too.
    private readonly ConcurrentQueue<(eString text, string path)> m_waiting = [];
    private readonly HashSet<string> m_namedFiles = [];
    private UIWindow? m_box;
    private bool m_hasCheckedRecords;

    private static bool isPlayerFree =>
        GameSceneManager.instance.getCurrentScene<MainScene>() is { fishingState: eFishingState.Idle }
        && !GameUIManager.instance.isShowLoading && User.instance.tutorial.isCompleted;

    protected override void OnCreate()
    {
        base.OnCreate();
        Store.FlushFailed += onFlushFailed;
        DataFiles.Unreadable += onUnreadable;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Store.FlushFailed -= onFlushFailed;
        DataFiles.Unreadable -= onUnreadable;
    }

    protected override void OnUpdate()
    {
        if (m_hasCheckedRecords && m_waiting.IsEmpty || m_box.Exists() || !isPlayerFree)
            return;

        // Some records are read so seldom that no request would bring their damage to light.
        if (!m_hasCheckedRecords && GameServerManager.instance.hasDamagedRecord)
            GameServerManager.instance.openDamagedRecordMsgBox();
        m_hasCheckedRecords = true;

        if (!m_waiting.TryDequeue(out var notice))
            return;
        if (notice.text == eString.SaveFailed ? !Store.Flush() : m_namedFiles.Add(notice.path))
            m_box = GameUIManager.instance.openErrorMsgBox(StringHelper.get(notice.text, notice.path), null);
    }

    private void onFlushFailed() => m_waiting.Enqueue((eString.SaveFailed, Runtime.DataDir));

    private void onUnreadable(string path) => m_waiting.Enqueue((eString.FileUnreadable, path));
}
