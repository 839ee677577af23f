/*
 * Tests tab-separated tables from file to typed row, along with the cipher and compression
 * helpers. Write puts the text where the asset system looks for content, and Load then reads it
 * into a fresh table, so each case is a string. SampleRow turns the cells into fields, and
 * SampleTables registers the same file through a table manager.
 */
using System.Globalization;
using System.Text;
using Morv;

namespace Brookmere.Tests;

public class TableTests : EngineTest
{
    /// <summary>
    /// These are 24 and 16 bytes, both valid AES key lengths, so the IV can also serve as a wrong
    /// key of acceptable size.
    /// </summary>
    private static readonly string Key = Convert.ToBase64String("0123456789abcdef01234567"u8);
    private static readonly string Iv = Convert.ToBase64String("fedcba9876543210"u8);

    [Theory]
    [InlineData("\n", "\n")]
    [InlineData("\r\n", "\r\n")]
    [InlineData("\n", "\r\n")]
    [InlineData("\r", "\n")]
    public void RowsSurviveAnyMixOfLineEnds(string first, string last)
    {
        // The first line is a header and is skipped, and the lone "12" has no tab and yields no
        // row. The id " 5 " is trimmed, and the backslash and n in the text cell become a real
        // line break.
        var table = Load($"header\tline{first}7\ta\\nb\t1.5\t1,2{first}12{first} 5 \tB\t-2\t3{last}");

        Assert.Equal([7, 5], table.getIds());
        Assert.Equal([5, 7], table.getSortIds());
        var row = table.getRow<SampleRow>(7)!;
        Assert.Equal(("a\nb", 1.5f), (row.Text, row.Number));
        Assert.Equal([1, 2], row.Counts);
    }

    [Fact]
    public void NumbersDoNotDependOnTheCulture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Assert.Equal(1.5f, Load("\n1\tA\t1.5\t1").rows.Single().Number);
        }
        finally
        {
            // The culture belongs to the thread, so leaving it changed could affect tests that run
            // there later.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void BadCellsAreLoggedAndTheRestOfTheRowIsRead()
    {
        var rows = Load("\nx\tA\tmany\t4\n2\tB\t1\t").rows.ToList();

        // A cell that cannot be read gives 0, or null for a list, and the reader still moves to
        // the next column, so the 4 after "many" arrives.
        Assert.Equal((0, "A", 0f, 4), (rows[0].id, rows[0].Text, rows[0].Number, rows[0].Counts!.Single()));
        Assert.Null(rows[1].Counts);
        ExpectError("value : x, column 0");
        ExpectError("value : many, column 2");
        ExpectError("value : , column 3");
    }

    [Theory]
    [InlineData("\n1\tA\t1\t1\n1\tB\t1\t1")]
    [InlineData("\n1\tA")]
    public void ATableWithARepeatedIdOrAShortRowIsNotRegistered(string text)
    {
        var loaded = 0;
        var tables = new SampleTables();
        Write(text);

        // Loading fails as a whole: the callback does not run, no table is counted, and a later
        // lookup of table 1 throws.
        var error = Assert.Throws<InvalidDataException>(() => tables.initialize(() => loaded++));

        Assert.Contains("Sample", error.Message);
        Assert.Equal((0, 0), (loaded, tables.tableCount));
        Assert.Throws<KeyNotFoundException>(() => tables.existRow(1, 1));
    }

    [Fact]
    public void MissingFilesAndRowsAreReported()
    {
        Assert.Throws<FileNotFoundException>(() => new SampleTables().initialize(null));
        ExpectError("Failed load table, not found Sample");

        // A file with only a header loads as an empty table, and asking it for a row logs an error
        // and returns null.
        Assert.Null(Load("header").getRow(3));
        ExpectError("getRow(), 3 is not found");
    }

    [Fact]
    public void AnEncryptedTableLoadsOnlyWithItsKey()
    {
        var cipher = AES.Encode("\n1\t붕어\t1\t1", Iv, Key, true);

        Assert.Equal("붕어", Load(cipher, Iv, Key).rows.Single().Text);
        Assert.Throws<InvalidDataException>(() => Load(cipher, Iv, Iv));
    }

    [Fact]
    public void TheCipherMatchesThePublishedVectorAndFailsQuietly()
    {
        // NIST SP 800-38A F.2.1, with the IV changed so that the plain block is printable.
        var text = "sixteen  letters"u8.ToArray();
        var block = Convert.FromHexString("6bc1bee22e409f96e93d7e117393172a");
        // CBC combines the plain block with the IV before encrypting. The vector's IV byte at
        // position i is i, so this IV makes the text enter the cipher as the published block: for
        // the first byte, 0x73 with 0x18 gives 0x6b.
        var iv = Convert.ToBase64String([.. block.Select((value, i) => (byte)(value ^ i ^ text[i]))]);
        var key = Convert.ToBase64String(Convert.FromHexString("2b7e151628aed2a6abf7158809cf4f3c"));

        var cipher = Convert.FromBase64String(AES.Encode(Encoding.UTF8.GetString(text), iv, key, true));

        // The text fills one block of 16 bytes exactly, so padding adds a whole second block.
        Assert.Equal(32, cipher.Length);
        Assert.StartsWith("7649ABAC8119B246CEE98E9B12E9197D", Convert.ToHexString(cipher));
        Assert.Equal("", AES.Encode("text", Convert.ToBase64String(new byte[8]), key, true));
        Assert.Equal("", AES.Decode("not Base64!", iv, key, true));
    }

    [Fact]
    public void CompressionRoundTrips()
    {
        var text = string.Concat(Enumerable.Repeat("잉어 carp ", 500));
        var packed = new SharpBZip2().Compress(Encoding.UTF8.GetBytes(text));

        // A bzip2 stream opens with "BZh" and a digit for its block size in units of 100 kB.
        Assert.Equal("BZh3"u8.ToArray(), packed[..4]);
        // Compress returns bytes but Decompress takes Base64 text, so the caller has to convert in
        // between.
        Assert.Equal(text, new SharpBZip2().Decompress(Convert.ToBase64String(packed)));
    }

    private void Write(string text)
    {
        // The content directory must be redirected before the path is built, so that the file
        // lands in the driver's data directory.
        Assets.ContentDir = Driver.DataDir;
        File.WriteAllText(Assets.ContentFile("Sample.tsv"), text);
    }

    private Table<SampleRow> Load(string text, string iv = "", string key = "")
    {
        Write(text);
        var table = new Table<SampleRow>();
        table.load("Sample", iv, key);
        return table;
    }

    private sealed class SampleTables : TableManager<SampleTables>
    {
        protected override void load() => load<Table<SampleRow>>(1, "Sample", "", "");
    }

    private sealed class SampleRow : TableRow
    {
        public string Text = "";
        public float Number;
        public List<int>? Counts;

        public override void parse(List<string> cells, ref int i)
        {
            // The base reads the id and advances the index, and each call below takes the next
            // cell, so the order of these lines is the column order.
            base.parse(cells, ref i);
            Text = toString(cells, ref i, true);
            Number = toFloat(cells, ref i);
            Counts = toList<int>(cells, ',', ref i);
        }
    }
}
