namespace Brookmere.Game;

public abstract class C2S_Game : C2S
{
    protected C2S_Game(eVirtualProtocol protocol) => pid = (int)protocol;
}

/// <summary>
/// A successful answer. A failed request is answered with a plain <see cref="S2C"/>, so a callback's type test, such as
/// <c>s2c is S2C_GoMap answer</c>, is also its test for success. A base mission is null when the request did not count for it,
/// an item carries its new total, and a cool time is the tick at which it ends.
/// </summary>
public abstract class S2C_Game : S2C
{
    protected S2C_Game(eVirtualProtocol protocol) => pid = (int)protocol;
}
