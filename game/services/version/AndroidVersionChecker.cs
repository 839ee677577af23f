namespace Brookmere.Game;

/// <summary>The framework's check, except that a store version never seen before is offered whatever the limit.</summary>
public sealed class AndroidVersionChecker : Morv.AndroidVersionChecker
{
    public override bool isAlreadyCheck(int maxCheckCount, string playStoreVersion) =>
        base.isAlreadyCheck(Store.Has(playStoreVersion) ? maxCheckCount : 1, playStoreVersion);

    [Template("Rigs/AndroidVersionChecker")]
    private static void template(AndroidVersionChecker self) { }
}
