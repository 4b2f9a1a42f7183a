namespace Tessel.Playtest;

// What the road holds a damaged game to, and how it says where the game broke the rule.
sealed partial class DamageRoad
{
    /// <summary>What is in front, and the last error, to hand the case on with.</summary>
    string Standing()
    {
        string front = Session.FrontPopup?.GetType().Name ?? (Session.Stage is null ? "the lobby" : "the stage");
        string blocked = Session.Global.LoadingPopup.IsActiveSelf ? ", waiting" : Session.IsBlocked ? ", under a blocker" : "";
        return $"{front} in front{blocked}; last logged: {Host.Errors.LastOrDefault() ?? "nothing"}";
    }

    void ExpectLinesInTheLog()
    {
        if (Host.Errors.FirstOrDefault(error => error.Contains('\n')) is { } tall)
            throw Broken($"at {_sight}, an error of more than one line was logged: {FirstLine(tall)}");
    }

    string HasEndedFairly(string? failure)
    {
        if (failure is null)
            throw Broken($"at {_sight}, the game ended without a word");
        if (failure.Contains('\n'))
            throw Broken($"at {_sight}, the game ended with more than one line: {FirstLine(failure)}");
        if (!Names(failure, file))
            throw Broken($"at {_sight}, the game ended with a line that does not name the file: {failure}");
        return $"ended at {_sight}: {failure}";
    }

    /// <summary>By its name, or, for a picture or a sheet, by its path without the extension.</summary>
    public static bool Names(string line, string file) =>
        line.Contains(Path.GetFileName(file)) || line.Contains($"/{Path.GetFileNameWithoutExtension(file)}");

    static InvalidOperationException Broken(string why) => new(why);

    /// <summary>The exception's kind, its message and where it was thrown, so that the report can be handed on.</summary>
    static string Summary(Exception failure) =>
        $"{failure.GetType().Name}: {FirstLine(failure.Message)} ({FirstLine(failure.StackTrace?.Trim() ?? "")})";

    static string FirstLine(string text) => text.Split('\n')[0].TrimEnd();
}
