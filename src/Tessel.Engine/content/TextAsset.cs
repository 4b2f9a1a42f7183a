/*
 * Carries text as an asset; ContentPack decodes unrecognised extensions into it as UTF-8.
 */
namespace Tessel.Engine;

public sealed record TextAsset(string Text) : IAsset;
