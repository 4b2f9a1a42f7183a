using System.Text;
using System.Text.Json;

namespace Tessel.Services.Local;

/// <summary>A small record in a file. What goes wrong is logged.</summary>
sealed class JsonFile<T>(string path) where T : class, new()
{
    bool _isDamaged;

    /// <summary>A missing or damaged file reads as a new record.</summary>
    public T Read()
    {
        try
        {
            return File.Exists(path) ? JsonMapper.FromJson<T>(File.ReadAllText(path)) : new();
        }
        catch (Exception failure) when (failure is JsonException || failure.IsDiskFailure())
        {
            Log.Error($"{path} cannot be read: {Log.Describe(failure)}");
            _isDamaged = true;
            return new();
        }
    }

    /// <summary>A file that could not be read is set aside, not written over.</summary>
    public bool TryWrite(T record) => Disk.Try(path, () =>
    {
        AtomicFile.Write(path, Encoding.UTF8.GetBytes(JsonMapper.ToJson(record)), _isDamaged ? $"{path}.damaged" : null);
        _isDamaged = false;
    });
}
