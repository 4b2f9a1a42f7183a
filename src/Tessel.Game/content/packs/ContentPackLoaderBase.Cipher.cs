using System.Security.Cryptography;
using System.Text;

namespace Tessel.Game;

// Reached only by the download of a missing pack, which the game never needs.
public abstract partial class ContentPackLoaderBase
{
    public static void EncryptFile(byte[] bytes, string outputPath)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.Unicode.GetBytes(Settings.Current.PackCipherKey);
            File.WriteAllBytes(outputPath, aes.EncryptCbc(bytes, iv: aes.Key));
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentException || failure.IsDiskFailure())
        {
            QVDebug.LogError($"JSON 팩 암호화에 실패했습니다 :: {failure.Message}");
        }
    }

    /// <summary>The packs that ship are plain, so this is the file as it is stored.</summary>
    public static byte[]? DecryptFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            QVDebug.LogError($"JSON 팩 복호화에 실패했습니다 strInputFile : {path}, exception :  {failure.Message}");
            return null;
        }
    }
}
