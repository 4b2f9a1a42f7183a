namespace Tessel.Engine;

/// <summary>
/// The machine, as the engine sees it. In the other direction a host feeds <see cref="Runtime.Input"/> and calls
/// <see cref="Runtime.Step"/> once a frame.
/// </summary>
public interface IHost
{
    DeviceInfo Device { get; }

    /// <summary>The area that the game is drawn in, in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The local date and time. Any thread may ask.</summary>
    DateTime Now { get; }

    /// <summary>The read-only folder of baked content.</summary>
    string ContentFolder { get; }

    /// <summary>The player's own folder, for everything that is written.</summary>
    string DataFolder { get; }

    /// <summary>Whether a save waits until the disk has it. Either way it survives the end of the process.</summary>
    bool SurvivesPowerCuts { get; }

    /// <summary>Runs the work on another thread, some time after this call.</summary>
    void RunInBackground(Action work);

    /// <summary>Any thread may write.</summary>
    void Write(LogEntry entry);

    void SetClipboard(string text);

    void OpenAddress(Uri address);

    void Quit();
}
