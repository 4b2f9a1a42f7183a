namespace Tessel.Engine;

/// <summary>The one asset of a folder's master pack: every pack of the folder.</summary>
public sealed class PackManifest
{
    public const string AssetName = "manifest", Extension = ".packs";

    public List<Pack> packs = [];

    public sealed class Pack
    {
        public string name = "", hash = "";

        /// <summary>Only the direct ones.</summary>
        public string[] dependencies = [];
    }
}
