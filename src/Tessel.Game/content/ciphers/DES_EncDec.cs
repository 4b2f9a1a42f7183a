using System.Security.Cryptography;
using System.Text;

namespace Tessel.Game;

/// <summary>DES over UTF-16 text, with the key as its own initial vector. The game does not use it.</summary>
public static class DES_EncDec
{
    static readonly PerRun<string> pw = new(() => "");

    public static void SetPW(string keyText) => pw.Value = keyText;

    public static string DESEncrypt(string text)
    {
        using var des = Cipher();
        return Convert.ToBase64String(des.EncryptCbc(Encoding.Unicode.GetBytes(text), des.Key));
    }

    /// <summary>No text reads as "0".</summary>
    public static string DESDecrypt(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "0";
        using var des = Cipher();
        return Encoding.Unicode.GetString(des.DecryptCbc(Convert.FromBase64String(text), des.Key));
    }

    static DES Cipher()
    {
        if (Encoding.ASCII.GetBytes(pw.Value) is not { Length: 8 } key)
            throw new CryptographicException("Invalid key. Key length must be 8 byte.");
        var des = DES.Create();
        des.Key = key;
        return des;
    }
}
