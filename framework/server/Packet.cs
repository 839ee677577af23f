namespace Morv;

public class Packet
{
    /// <summary>The protocol id; 0 is invalid.</summary>
    public int pid;

    public int protocol { get => pid; set => pid = value; }
}

/// <summary>A request, from the client to a server.</summary>
public class C2S : Packet
{
    /// <summary>When false, the request waits in the server manager's queue for a later frame.</summary>
    public bool isImmediatelyRequest = true;
}

/// <summary>An answer, from a server to the client.</summary>
public class S2C : Packet
{
    public int error;
    public bool isWarning;

    public bool isSuccess => error == 0;

    /// <summary>An error answer is always a plain <see cref="S2C"/>, never the answer type of its request.</summary>
    public static S2C createError(int error, bool isWarning) => new() { error = error, isWarning = isWarning };
}
