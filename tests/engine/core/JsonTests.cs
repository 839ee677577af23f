/*
 * Checks how Json writes fields and reads them back, on Catch and its base class Entry. One
 * constant holds the expected text, which must come out both from an object built by hand and from
 * one just read. The other cases read text with gaps, or text that must be refused.
 */
using System.Globalization;
using System.Text.Json;

namespace Brookmere.Tests;

public class JsonTests
{
    /// <summary>
    /// Ticks lies above 2^53, so a detour through double would change its last digits.
    /// </summary>
    private const string Text = """{"_id":7,"Ticks":639012345678901237,"Day":2,"Size":1.5,"Name":"","Baits":[]}""";

    [Fact]
    public void FieldsGoOutBaseFirstByRunTimeTypeInAnyCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 1.5 as "1,5", which would spoil the text if Size followed the current
        // culture.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            Entry entry = new Catch { Ticks = 639012345678901237, Day = DayOfWeek.Tuesday, Size = 1.5f, Name = null, Baits = null };
            Assert.Equal(Text, Json.Write(entry));
            Assert.Equal(Text, Json.Write(Json.Read<Catch>(Text)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void MissingAndNullMembersGiveEmptyTextsAndLists()
    {
        // The text has no _id, so Id keeps the 7 from the field initializer.
        var read = Json.Read<Catch>("""{"Name":null,"Unknown":1}""");
        Assert.Equal(("", 0, 7), (read.Name, read.Baits!.Count, read.Id));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Ticks":1""")]
    [InlineData("""{"Ticks":"soon"}""")]
    [InlineData("""{"Baits":3}""")]
    [InlineData("""{"Day":"Tuesday"}""")]
    [InlineData("""{"Day":1.5}""")]
    public void TextThatDoesNotFitIsRefused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Catch>(text));

    private class Entry
    {
        private readonly int _id = 7;

        public int Id => _id;
    }

    private sealed class Catch : Entry
    {
        public long Ticks;
        public DayOfWeek Day;
        public float Size;
        public string? Name;
        public List<int>? Baits;

        public int Ignored { get; set; }
    }
}
