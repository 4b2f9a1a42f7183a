namespace Tessel.Engine;

public enum LoadingPriority
{
    Low,
    High,
}

/// <summary>The running application and the machine under it.</summary>
public static class App
{
    static readonly PerRun<int> FrameRate = new(() => 60);
    static readonly PerRun<bool> Awake = new();
    static readonly PerRun<LoadingPriority> Priority = new();

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static DeviceInfo Device => Host.Device;

    /// <inheritdoc cref="IHost.ScreenSize"/>
    public static Vector2 ScreenSize => Host.ScreenSize;

    /// <inheritdoc cref="IHost.ContentFolder"/>
    public static string ContentFolder => Host.ContentFolder;

    /// <summary>The folder of the content packs.</summary>
    public static string StreamingFolder => Path.Combine(ContentFolder, "streaming");

    /// <inheritdoc cref="IHost.DataFolder"/>
    public static string DataFolder => Host.DataFolder;

    public static ref int TargetFrameRate => ref FrameRate.Value;

    public static ref bool KeepsScreenAwake => ref Awake.Value;

    /// <summary>How urgent the work of <see cref="RunInBackground"/> is.</summary>
    public static ref LoadingPriority BackgroundPriority => ref Priority.Value;

    static IHost Host => Runtime.Current.Host;

    /// <summary>Runs the work on another thread. It must not touch the scene; it can <see cref="Post"/> what should.</summary>
    public static void RunInBackground(Action work) => Host.RunInBackground(() => Log.Guard(work));

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may post.</summary>
    public static void Post(Action action) => Runtime.Current.Post(action);

    public static void SetClipboard(string text) => Host.SetClipboard(text);

    /// <summary>Opens a web page in the player's browser. Anything but an http or https address is refused.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Host.OpenAddress(uri);
        else
            Log.Error($"Not a web address, so not opened: {address}");
    }

    public static void Quit() => Host.Quit();

    /// <summary>Ends a run that cannot go on: the reason is logged, and the process ends with a failure.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        Runtime.Current.Failure ??= reason;
        Host.Quit();
    }
}
