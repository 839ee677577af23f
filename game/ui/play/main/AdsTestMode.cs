using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>The developers' button that opens the advertisement network's status screen.</summary>
public sealed class AdsTestMode : Component
{
    public static void layOut(AdsTestMode self) => self.Object.size(96).add(Kit.iconButton("Ad", Palette.Slate, self.OnAdsTestClick, 96));

    public void OnAdsTestClick() => Phone.Ads.ShowDebugger();
}
