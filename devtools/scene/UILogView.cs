/*
 * Gathers log lines as they are written and copies them to a label from OnUpdate, at most once per
 * refresh interval. The queue and the changed flag are shared between the logging threads and the
 * update, so both are touched only under the lock on m_lines.
 */
namespace Brookmere.DevTools;

/// <summary>Shows the end of the log, which is all the output that several test scenes have.</summary>
public sealed class UILogView : Component
{
    private const int LINE_LENGTH = 64;
    private const float FONT_SIZE = 26, LINE_HEIGHT = 1.3f, REFRESH_TIME = 0.1f;

    private readonly Queue<string> m_lines = [];
    private readonly UpdateTimer m_refreshTimer = new();
    private Label m_text = null!;
    private int m_lineCount;
    private bool m_isChanged;

    public static SceneObject build(int lineCount) => Kit.part<UILogView>(self =>
    {
        self.m_lineCount = lineCount;
        self.m_refreshTimer.initialize(REFRESH_TIME);
        // Room for exactly lineCount lines plus the padding: ten lines take 338 and two gaps.
        self.Object.skin(Skins.Well).fillWidth().height(lineCount * FONT_SIZE * LINE_HEIGHT + 2 * Kit.GAP).add(
            Kit.text("", FONT_SIZE).verbatim().align(Align.TopLeft).fill(Kit.GAP).bind(out self.m_text));
        self.m_text.Style = self.m_text.Style with { LineHeight = LINE_HEIGHT };

        // Already now, so as to hear what the scene's components log as they are created.
        Log.Written += self.onWritten;
    });

    /// <summary>
    /// The event would otherwise keep a reference to this view and go on calling it.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= onWritten;

    protected override void OnUpdate()
    {
        if (!m_refreshTimer.update(Clock.UnscaledDelta))
            return;

        lock (m_lines)
        {
            // Joins the lines only after new output, and clears the flag under the same lock so
            // that no entry is missed.
            if (m_isChanged)
                m_text.Text = string.Join('\n', m_lines);
            m_isChanged = false;
        }
    }

    /// <summary>On whichever thread logged.</summary>
    private void onWritten(LogEntry entry)
    {
        string text = entry.Level == LogLevel.Info ? entry.Message : $"{entry.Level}: {entry.Message}";
        lock (m_lines)
        {
            // Cut to keep one entry line to one row: 70 characters become 64 and an ellipsis.
            foreach (string line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                m_lines.Enqueue(line.Length > LINE_LENGTH ? line[..LINE_LENGTH] + "…" : line);
            while (m_lines.Count > m_lineCount)
                m_lines.Dequeue();
            m_isChanged = true;
        }
    }
}
