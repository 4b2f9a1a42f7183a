namespace Tessel.Engine;

/// <summary>Loaded content that never changes, so that clones share it.</summary>
public interface IAsset;
