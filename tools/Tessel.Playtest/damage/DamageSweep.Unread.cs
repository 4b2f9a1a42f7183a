namespace Tessel.Playtest;

// The files that no road a player can walk reads, each with its reason; a damaged one changes nothing that can be seen.
public sealed partial class DamageSweep
{
    static readonly Excuse[] Unread =
    [
        new($"{Screens}/popupokcancel", null, "Nothing in the game opens it: no question with two answers is asked."),
        new("resources/art/title/icon.png", null, "Only the desktop window reads it, for its icon; the headless host has none."),
        new("resources/art/title/icon.sheet", null, "Only the desktop window reads it, for its icon; the headless host has none."),
    ];

    static bool IsUnread(string file) => Unread.Any(unread => unread.Covers(new(file, Damage.Removed, Plain)));
}
