using Brookmere.Platform;

namespace Morv;

/// <summary>A download that a routine waits on, asking <see cref="keepWaiting"/> once a frame, for a limited game time.</summary>
/// <param name="timeout">Seconds; 0 or less for no limit.</param>
public sealed class TimeOutWWW(string url, float timeout) : IDisposable
{
    private readonly Download m_download = Phone.Web.Get(url);
    private readonly float m_timeout = timeout;
    private float m_elapsedTime;

    public bool timedOut { get; private set; }
    public string? error => m_download.Error;
    public string text => m_download.Text;
    public byte[] bytes => m_download.Bytes;

    public bool keepWaiting
    {
        get
        {
            if (m_timeout > 0 && m_timeout < m_elapsedTime)
            {
                timedOut = true;
                return false;
            }

            m_elapsedTime += Clock.Delta;
            return !m_download.IsDone;
        }
    }

    public void Dispose() => m_download.Dispose();
}
