/*
 * Encrypts bytes and text under a key from the settings. The overloads narrow down to EncryptKeyIV
 * and DecryptKeyIV, which run the cipher through With; text passes through UTF-8 on the way in and
 * Base64 on the way out. Messages from Encrypt carry their initial vector, while those from the IV
 * methods do not.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tessel.Game;

/// <summary>AES-128 in CBC mode. A message begins with its own fresh initial vector. The game does not use it.</summary>
public static partial class AesEncryptor
{
    const int BlockBytes = Settings.TextCipherKeyBytes;

    /// <summary>
    /// Read from the settings at each call. A text of fewer UTF-8 bytes than BlockBytes makes the
    /// slice throw.
    /// </summary>
    static byte[] Key => Encoding.UTF8.GetBytes(Settings.Current.TextCipherKey)[..BlockBytes];

    public static byte[] GenerateIV() => RandomNumberGenerator.GetBytes(BlockBytes);

    public static byte[] Encrypt(byte[] plain)
    {
        byte[] iv = GenerateIV();
        return [.. iv, .. EncryptIV(plain, iv)];
    }

    /// <summary>
    /// Splits off the vector that Encrypt put in front; a message shorter than that throws.
    /// </summary>
    public static byte[] Decrypt(byte[] message) => DecryptIV(message[BlockBytes..], message[..BlockBytes]);

    /// <summary>
    /// Returns the cipher alone, so the caller must keep the vector for DecryptIV.
    /// </summary>
    public static byte[] EncryptIV(byte[] plain, byte[] iv) => EncryptKeyIV(plain, Key, iv);

    public static byte[] DecryptIV(byte[] cipher, byte[] iv) => DecryptKeyIV(cipher, Key, iv);

    public static byte[] EncryptKeyIV(byte[] plain, byte[] key, byte[] iv) => With(key, aes => aes.EncryptCbc(plain, iv));

    public static byte[] DecryptKeyIV(byte[] cipher, byte[] key, byte[] iv) => With(key, aes => aes.DecryptCbc(cipher, iv));

    public static string Encrypt(string plain) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(plain)));

    public static string Decrypt(string message) => DecryptString(message);

    public static string DecryptString(string message) => DecryptString(Convert.FromBase64String(message));

    public static string DecryptString(byte[] message) => Encoding.UTF8.GetString(Decrypt(message));

    public static string EncryptIV(string plain, byte[] iv) =>
        Convert.ToBase64String(EncryptIV(Encoding.UTF8.GetBytes(plain), iv));

    public static string DecryptIV(string cipher, byte[] iv) =>
        Encoding.UTF8.GetString(DecryptIV(Convert.FromBase64String(cipher), iv));

    /// <summary>
    /// The cipher object is disposed on return, so the callback must finish its work and not keep
    /// it.
    /// </summary>
    static byte[] With(byte[] key, Func<Aes, byte[]> use)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return use(aes);
    }
}

public sealed class AesEncryptorSample : Component
{
    protected override void OnStart() => AesEncryptor.DecryptString(AesEncryptor.Encrypt("ReqPacket"));
}
