/*
 * Holds the slots and name as of login, which messages then change.
 */
namespace Brookmere.Game;

/// <summary>The mirror's aquarium.</summary>
public sealed class Aquarium
{
    public VirtualAquariumSlots slots { get; private set; } = new();

    /// <summary>Empty until the player names it.</summary>
    public string name { get; set; } = "";

    public void set(S2C_Login.Aquarium? data)
    {
        // Null data is reported and leaves the slots and name as they were.
        Console.assert(data is not null, "data is null");
        if (data is null)
            return;

        slots = data.slots.copy();
        name = data.name;
    }
}
