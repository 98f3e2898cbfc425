namespace Corvane.Framework.Core;

/// <summary>The cipher that storages use for their files and cloud copies.</summary>
public static class Crypt
{
    public static string encrypt(string s, string pass) => StringCipher.Encrypt(s, pass);

    public static string decrypt(string s, string pass) => StringCipher.Decrypt(s, pass);
}
