/*
 * Plays and opens windows under cultures that write numbers and letters differently, to show that
 * neither the stored records nor the screens depend on them. Under sets the culture, does the work
 * and puts the old culture back.
 */
using System.Globalization;
using Brookmere.Desktop;
using Brookmere.Game;
using Brookmere.Tools;

namespace Brookmere.Tests;

public class CultureTests : TroubleTest
{
    /// <summary>Turkish has the decimal comma as German does, and its own upper and lower case of "i" besides.</summary>
    [Fact]
    public void TurkishChangesNothingThatIsStored()
    {
        // The empty name is the invariant culture. Both runs start over, and the four records are
        // compared as text, so a 12.5 written as "12,5" would show.
        Assert.Equal(Under("", PlayAndRedeem), Under("tr-TR", PlayAndRedeem));
    }

    [Theory]
    [InlineData("tr-TR", "options")]
    [InlineData("de-DE", "offers")]
    public void TheWindowsWork(string culture, string chapter)
    {
        var album = new Album(Driver, null, [chapter]);
        Assert.NotEqual(0, Under(culture, () =>
        {
            new Gallery(Driver, album, eLanguage.En, WindowSize.Default).Run();
            return album.Count;
        }));
    }

    private static T Under<T>(string culture, Func<T> work)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            return work();
        }
        finally
        {
            // Restored even when an assertion in the work throws, so that later work on this
            // thread keeps its own culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    private string[] PlayAndRedeem()
    {
        Driver.StartOver();
        Driver.Boot();
        PlayTurn();
        GameServerManager.instance.requestVirtual(new C2S_UseCoupon { code = "tightlines" }, answer => Assert.True(answer.isSuccess));

        // The fish's size is left to chance.
        Edit<VirtualFishingDB>(fishing => fishing.fishSize = 12.5f);
        return [.. new[] { "USER", "ITEM", "FISHING", "COUPON" }.Select(name => Store.GetString(name))];
    }
}
