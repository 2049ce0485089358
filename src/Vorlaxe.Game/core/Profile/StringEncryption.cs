using System.Security.Cryptography;
using System.Text;

namespace Vorlaxe.Game;

/// <summary>The profile file's cipher: DES-CBC as Base64 text. It discourages casual editing and keeps no secret.</summary>
public static class StringEncryption
{
    const int KeyLength = 8;

    static byte[] Keys => Convert.FromHexString(BuildSettings.Current.CipherVector);

    /// <summary>The cipher text; or the text itself where the cipher is not to be had, so that a save still succeeds.</summary>
    public static string EncryptDES(string encryptString, string encryptKey)
    {
        try
        {
            using var cipher = Cipher(encryptKey);
            return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), Keys));
        }
        catch (Exception error) when (IsCipherFailure(error))
        {
            return encryptString;
        }
    }

    /// <summary>The plain text; or the text itself when it is not cipher text, so that a plain file loads too.</summary>
    public static string DecryptDES(string decryptString, string decryptKey)
    {
        try
        {
            using var cipher = Cipher(decryptKey);
            return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(decryptString), Keys));
        }
        catch (Exception error) when (IsCipherFailure(error))
        {
            Log.Info("catch");
            return decryptString;
        }
    }

    /// <summary>The MD5 of a text in the named character set, as 32 lower-case digits.</summary>
    public static string GetMD5_32(string s, string _input_charset)
    {
        var encoding = CodePagesEncodingProvider.Instance.GetEncoding(_input_charset) ?? Encoding.GetEncoding(_input_charset);
        return Convert.ToHexStringLower(MD5.HashData(encoding.GetBytes(s)));
    }

    /// <summary>The middle half of a text's MD5, as 16 upper-case digits.</summary>
    public static string GetMd5_16(string ConvertString) =>
        Convert.ToHexString(MD5.HashData(Encoding.Default.GetBytes(ConvertString)), 4, 8);

    static DES Cipher(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key[..KeyLength]);
        var cipher = DES.Create();
        cipher.Key = bytes;
        return cipher;
    }

    static bool IsCipherFailure(Exception error) =>
        error is CryptographicException or FormatException or ArgumentException or PlatformNotSupportedException;
}
