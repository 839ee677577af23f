using System.Text;
using ICSharpCode.SharpZipLib.BZip2;

namespace Morv;

/// <summary>bzip2 compression of whole buffers. Failures of the codec go to the caller.</summary>
public class SharpBZip2
{
    // In units of 100,000 bytes.
    private const int BlockSize = 3;

    public byte[] Compress(byte[] data)
    {
        using var packed = new MemoryStream();
        BZip2.Compress(new MemoryStream(data), packed, false, BlockSize);
        return packed.ToArray();
    }

    public byte[] Decompress(byte[] data)
    {
        using var plain = new MemoryStream();
        BZip2.Decompress(new MemoryStream(data), plain, false);
        return plain.ToArray();
    }

    /// <summary>From Base64 to UTF-8 text.</summary>
    public string Decompress(string data) => Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(data)));
}
