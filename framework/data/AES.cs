using System.Security.Cryptography;
using System.Text;

namespace Morv;

/// <summary>
/// UTF-8 text to Base64 cipher text and back: AES-CBC with PKCS#7 padding, key and IV given as Base64.
/// Every failure gives an empty text. No byte-order mark is ever written or removed, so isUseBom changes nothing.
/// </summary>
public static class AES
{
    public static string Encode(string? strCryptoText, string? iv, string? key, bool isUseBom) =>
        transform(strCryptoText, iv, key, static (aes, text) =>
            Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.IV)));

    public static string Decode(string? strCryptoText, string? iv, string? key, bool isUseBom) =>
        transform(strCryptoText, iv, key, static (aes, text) =>
            Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), aes.IV)));

    private static string transform(string? text, string? iv, string? key, Func<Aes, string, string> operation)
    {
        if (string.IsNullOrEmpty(text) || string.IsNullOrEmpty(iv) || string.IsNullOrEmpty(key))
            return "";

        try
        {
            using var aes = Aes.Create();
            aes.Key = Convert.FromBase64String(key);
            aes.IV = Convert.FromBase64String(iv);
            return operation(aes, text);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or CryptographicException)
        {
            return "";
        }
    }
}
