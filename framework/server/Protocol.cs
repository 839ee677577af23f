namespace Morv;

/// <summary>The handler of one protocol id.</summary>
public class Protocol
{
    public virtual S2C? process(C2S c2s) => null;

    public virtual T? fromJson<T>(string packet) where T : class => Json.Read<T>(packet);
}
