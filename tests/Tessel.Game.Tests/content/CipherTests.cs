/*
 * Checks the AES and DES helpers and the encryption of content packs against cipher texts fixed in
 * advance, and by decrypting what was encrypted. A headless host lives through each test, and its
 * data folder is where the settings file and the pack are written.
 */
using System.Security.Cryptography;

namespace Tessel.Game.Tests;

// The expected cipher texts were made with the openssl command.
public sealed class CipherTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Aes_uses_the_key_of_the_settings_and_a_fresh_vector_for_each_message()
    {
        string first = AesEncryptor.Encrypt("하트"), second = AesEncryptor.Encrypt("하트");

        // Only with a given vector is the cipher text repeatable and fit for comparison. Encrypt
        // draws a new one each time, so its results are checked by decrypting.
        Assert.Equal("kzwsRbAQvKKHzxBiTjhJUA==", AesEncryptor.EncryptIV("하트", new byte[16]));
        Assert.NotEqual(first, second);
        Assert.Equal(["하트", "하트"], [AesEncryptor.Decrypt(first), AesEncryptor.Decrypt(second)]);
        Assert.Equal(-2.5, AesEncryptor.DecryptDouble(AesEncryptor.Encrypt(-2.5)));
        Assert.Equal('한', AesEncryptor.DecryptChar(AesEncryptor.Encrypt('한')));
    }

    [Fact]
    public void A_text_key_too_short_for_aes_is_refused_and_the_program_s_own_is_kept()
    {
        _host.AllowsErrors = true;
        // The file must exist before the cipher is first used. The same cipher text as in the test
        // above then shows that the built-in key stayed in force.
        File.WriteAllText(Path.Combine(_host.DataFolder, Settings.FileName), """{"TextCipherKey":"short"}""");

        Assert.Equal("kzwsRbAQvKKHzxBiTjhJUA==", AesEncryptor.EncryptIV("하트", new byte[16]));
        Assert.Contains("\"TextCipherKey\" must be at least 16 bytes", Assert.Single(_host.Errors));
    }

    [Fact]
    public void Des_needs_a_key_of_eight_bytes()
    {
        // SetPW accepts seven bytes without complaint; the exception comes only when something is
        // encrypted.
        DES_EncDec.SetPW("seven77");
        Assert.Equal("0", DES_EncDec.DESDecrypt(""));
        Assert.Throws<CryptographicException>(() => DES_EncDec.DESEncrypt("coin"));

        DES_EncDec.SetPW("eight888");
        Assert.Equal("iEDt2CjlFgdbAKUY2X10TA==", DES_EncDec.DESEncrypt("coin"));
        Assert.Equal("coin", DES_EncDec.DESDecrypt(DES_EncDec.DESEncrypt("coin")));
    }

    [Fact]
    public void A_downloaded_pack_is_enciphered_with_the_key_of_the_settings()
    {
        string path = Path.Combine(_host.DataFolder, "pack");

        ContentPackLoaderBase.EncryptFile("pack"u8.ToArray(), path);

        // Four bytes become one padded block of 16, so the file holds the cipher text and nothing
        // else.
        Assert.Equal("l1A+zPODSyJO2CrYhFkUuA==", Convert.ToBase64String(File.ReadAllBytes(path)));
    }
}
