/*
 * Writes a record with Korean text and escaped quotes into the driver's data folder, reads it back
 * as an asset by pointing the content folder there, and checks that a missing name gives null and
 * an error.
 */
using Morv;

namespace Brookmere.Tests;

public class SerializerTests : EngineTest
{
    private sealed class Note : SerializeData
    {
        public string text = "";
    }

    [Fact]
    public void AWrittenRecordReadsBackAsAResourceAndAMissingOneIsReported()
    {
        Assets.ContentDir = Driver.DataDir;
        new Serializer().write(FileHelper.makeDataPath("Note.json"), new Note { text = "붕어 \"big\"" });

        Assert.Equal("붕어 \"big\"", new Deserializer().read<Note>("Note.json")?.text);
        Assert.Null(new Deserializer().read<Note>("Other.json"));
        ExpectError("not exist Other.json");
    }
}
