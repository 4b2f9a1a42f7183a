using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tessel.Engine;

/// <summary>Values by key that outlive the run, in a file of the data folder. A value of another kind reads as absent.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json", PreviousFileName = "preferences.previous.json";

    static readonly PerRun<Preferences> OfRun = new(() => new());

    readonly string _path = Path.Combine(App.DataFolder, FileName);
    readonly string _previousPath = Path.Combine(App.DataFolder, PreviousFileName);
    readonly List<string> _damaged = [];
    readonly JsonObject _values;
    bool _hasChanged;

    Preferences() => _values = Read(_path) ?? Read(_previousPath) ?? [];

    public static Preferences Store => OfRun.Value;

    /// <summary>Whether the last save reached the disk; until the first, what was read is what is kept.</summary>
    public bool IsSaved { get; private set; } = true;

    /// <summary>Where the values are saved.</summary>
    public string FilePath => _path;

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T absent) where T : notnull =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : absent;

    /// <summary>A value that JSON cannot hold, such as a number that is not finite, is logged and refused.</summary>
    public void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(_values[key], value) || !CanBeWritten(key, value))
            return;
        _values[key] = value;
        _hasChanged = true;
    }

    public void Delete(string key) => _hasChanged |= _values.Remove(key);

    public void DeleteAll()
    {
        _hasChanged |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>A write that fails is tried again at the next save. It is logged once, until a save reaches the disk again.</summary>
    public void Save()
    {
        if (!_hasChanged)
            return;
        try
        {
            SetDamagedFilesAside();
            using var text = new MemoryStream();
            using (var writer = new Utf8JsonWriter(text, new() { Indented = true }))
                _values.WriteTo(writer);
            AtomicFile.Write(_path, text.ToArray(), _previousPath);
            (_hasChanged, IsSaved) = (false, true);
        }
        catch (Exception failure) when (failure.IsDiskFailure())
        {
            if (IsSaved)
                Log.Error($"The progress could not be saved to {_path}: {failure.Message}");
            IsSaved = false;
        }
    }

    // Otherwise the value would fail this save and every later one.
    static bool CanBeWritten(string key, JsonNode value)
    {
        try
        {
            _ = value.ToJsonString();
            return true;
        }
        catch (ArgumentException failure)
        {
            Log.Error($"The value of \"{key}\" cannot be saved, so the one before stays: {failure.Message}");
            return false;
        }
    }

    JsonObject? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var values = JsonNode.Parse(File.ReadAllText(path), documentOptions: options) as JsonObject;
            // Texts are decoded only when they are used; a broken one must show now, and not fail every later save.
            _ = values?.ToJsonString();
            return values ?? throw new JsonException("It holds no object.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || failure.IsDiskFailure())
        {
            Log.Error($"{path} is damaged and will be set aside: {failure.Message}");
            _damaged.Add(path);
            return null;
        }
    }

    void SetDamagedFilesAside()
    {
        for (; _damaged is [var path, ..]; _damaged.RemoveAt(0))
        {
            if (File.Exists(path))
                File.Move(path, UnusedNameBeside(path));
        }
    }

    static string UnusedNameBeside(string path) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
}
