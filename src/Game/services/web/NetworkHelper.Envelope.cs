using System.Security.Cryptography;
using System.Text;

namespace Net.Quillon.Service;

// What requests and replies travel in: AES-256-CBC, written as Base64.
public sealed partial class NetworkHelper
{
    private const int KeyLength = 32;

    // The server expects the same vector for every message.
    private static ReadOnlySpan<byte> ZeroVector => [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string AES_encrypt(string input, string key)
    {
        using var cipher = CreateCipher(key);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(input), ZeroVector));
    }

    /// <exception cref="FormatException">The input is not Base64.</exception>
    /// <exception cref="CryptographicException">It was not enciphered with this key.</exception>
    public static string AES_decrypt(string input, string key)
    {
        var bytes = Convert.FromBase64String(input);
        if (bytes.Length == 0)
        {
            throw new CryptographicException("The message is empty.");
        }

        using var cipher = CreateCipher(key);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(bytes, ZeroVector));
    }

    private static bool IsValidKey(string key) => key.Length == KeyLength && Ascii.IsValid(key);

    private static Aes CreateCipher(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
