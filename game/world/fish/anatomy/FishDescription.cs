namespace Brookmere.Game.World;

/// <summary>
/// Everything that makes one species look like itself. It is a side view of a fish that faces left, in "fish units":
/// x runs from 0 at the snout to 100 at the tip of the tail, y points up and z toward the viewer. Colours are 0xRRGGBB.
/// </summary>
public sealed record FishDescription(string name)
{
    public required BodyShape body { get; init; }
    public required Head head { get; init; }
    public required Skin skin { get; init; }
    public required FinColors finColors { get; init; }
    public required Fin[] fins { get; init; }
    public Mark[] marks { get; init; } = [];
    public Spike[] spikes { get; init; } = [];

    /// <summary>How far the spine bends: about 0.6 for a stiff tuna, 1.4 for an eel-like catfish.</summary>
    public float suppleness { get; init; } = 1;

    /// <summary>The x of the foremost point, which is negative for a fish with a bill.</summary>
    public float front => spikes.Where(spike => !spike.isPaired).Select(spike => spike.tip.X).Append(0).Min();
}

/// <summary>The countershading from back to belly, and the scales over it.</summary>
public sealed record Skin(uint back, uint flank, uint belly)
{
    /// <summary>Rows of scales from back to belly; 0 for naked skin.</summary>
    public int scaleRows { get; init; } = 20;
    public float scaleContrast { get; init; } = 0.25f;
    public uint scaleEdge { get; init; } = 0x101810;

    /// <summary>How far down the flank the back's colour has faded out, from 0 to 1.</summary>
    public float shade { get; init; } = 0.45f;
}
