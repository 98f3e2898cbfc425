using System.Security.Cryptography;
using System.Text;

namespace Corvane.Framework.Core;

/// <summary>Text to Base64 through AES-256-CBC, keyed by PBKDF2-SHA1. Every constant here is part of the save format.</summary>
public static class StringCipher
{
    const int keysize = 256;
    const int Iterations = 1000;

    static ReadOnlySpan<byte> initVectorBytes => "corvane-vector16"u8;

    static ReadOnlySpan<byte> SALT => "quelbrsk"u8;

    public static string Encrypt(string plainText, string passPhrase)
    {
        using var aes = CreateCipher(passPhrase);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), initVectorBytes));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or the pass phrase is wrong.</exception>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        using var aes = CreateCipher(passPhrase);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), initVectorBytes));
    }

    static Aes CreateCipher(string passPhrase)
    {
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passPhrase), SALT, Iterations, HashAlgorithmName.SHA1, keysize / 8);
        return aes;
    }
}
