using System.Net;
using System.Text;

namespace Brookmere.Platform;

/// <summary>A web request in flight, made to be polled once a frame. Disposing cancels it.</summary>
public sealed class Download : IDisposable
{
    private readonly CancellationTokenSource _cancel = new();
    private readonly TaskCompletionSource _done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public bool IsDone => _done.Task.IsCompleted;
    public Task Completion => _done.Task;
    public float Progress { get; internal set; }

    /// <summary>Null unless the download has failed.</summary>
    public string? Error { get; private set; }

    /// <summary>Null when no response came.</summary>
    public HttpStatusCode? Status { get; internal set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    internal CancellationToken Cancellation => _cancel.Token;

    /// <summary>Null when the download failed or is no picture.</summary>
    public Texture? DecodePicture() => Error == null ? Texture.Decode(Bytes) : null;

    public Download Succeed(byte[] bytes)
    {
        Bytes = bytes;
        Progress = 1;
        _done.TrySetResult();
        return this;
    }

    public Download Fail(string error)
    {
        Error = error;
        _done.TrySetResult();
        return this;
    }

    public void Dispose() => _cancel.Cancel();
}
