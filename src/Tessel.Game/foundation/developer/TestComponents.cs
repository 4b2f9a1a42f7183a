namespace Tessel.Game;

public sealed class DebugGUI : Component
{
    static readonly PerRun<int> MaxCharSet = new();

    public static ref int max_char_set => ref MaxCharSet.Value;
}

public sealed class ExceptionHandler : Component;

/// <summary>Stores its label's text when it starts, and logs what is stored whenever it is asked to.</summary>
public sealed class Test : Component
{
    const string Key = "test";

    public bool _isTest;
    public QVText text = null!;

    protected override void OnStart() => PreferenceStore.SetString(Key, text.text);

    protected override void OnUpdate()
    {
        if (_isTest)
            Log.Information(PreferenceStore.GetString(Key, "그런거 읍다"));
        _isTest = false;
    }
}
