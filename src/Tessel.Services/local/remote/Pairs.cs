using System.Text.Json;

namespace Tessel.Services.Local;

static class Pairs
{
    /// <summary>The members of a JSON object, each value as text; none, after a logged error, when it is anything else.</summary>
    public static List<KeyValuePair<string, string>>? Read(string origin, byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var members = document.RootElement.EnumerateObject();
            return [.. members.Select(member => KeyValuePair.Create(member.Name, member.Value.ToString()))];
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Error($"{origin} is not a JSON object: {failure.Message}");
            return null;
        }
    }
}
