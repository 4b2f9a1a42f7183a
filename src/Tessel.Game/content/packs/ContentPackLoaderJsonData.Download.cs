/*
 * Loads the pack and then its manifest, and writes both into the local folder through EncryptFile.
 * The outcome is left in isDownloaded, which DownloadContentPack tests as soon as this routine
 * ends.
 */
namespace Tessel.Game;

// Fetches a pack that is not present. In the game every pack is.
public sealed partial class ContentPackLoaderJsonData
{
    IEnumerator Download(ContentPackData pack)
    {
        string address = _strPackURL + pack.contentPackName, path = $"{_strLocalPath}/{pack.contentPackName}";
        var file = new WebRequest(address);
        yield return file;
        // The bytes must open as a pack before anything is written, so a broken reply leaves no
        // file behind.
        if (file.Error is not null || ContentPack.FromBytes(address, file.Bytes) is null)
        {
            QVDebug.LogError(file.Error is null
                ? $"www contentPack is null - url : {address}"
                : $"www fail - error : {file.Error}, url : {address}");
            yield break;
        }
        EncryptFile(file.Bytes, path);

        var manifest = new WebRequest($"{address}.manifest");
        yield return manifest;
        // The pack counts as fetched only with its manifest, because the index is built from that
        // text.
        pack.isDownloaded = manifest.Error is null;
        if (pack.isDownloaded)
            EncryptFile(manifest.Bytes, $"{path}.manifest");
        else
            QVDebug.LogError($"wwwManifest fail - error : {manifest.Error}, url : {address}.manifest");
    }
}
