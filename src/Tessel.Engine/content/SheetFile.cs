using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessel.Engine;

/// <summary>
/// Says how a picture file is sliced into sprites; it lies beside the picture as <c>NAME.sheet</c>. Every length is in
/// picture pixels, of which each covers <see cref="Density"/> pixels of the file in both directions.
/// </summary>
public sealed record SheetFile(string Picture, int Width, int Height, float Density, IReadOnlyList<SheetFile.Slice> Slices)
{
    public const string Extension = ".sheet";

    public static SheetFile Parse(byte[] bytes) =>
        JsonSerializer.Deserialize(bytes, SheetJson.Default.SheetFile) ?? throw new JsonException("The sheet is empty.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, SheetJson.Default.SheetFile);

    /// <summary>One sprite: (X, Y) is its top-left corner, y downward; Border is the rim that nine-slicing keeps whole.</summary>
    public sealed record Slice(string Name, int X, int Y, int Width, int Height, int Border = 0);
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(SheetFile))]
partial class SheetJson : JsonSerializerContext;
