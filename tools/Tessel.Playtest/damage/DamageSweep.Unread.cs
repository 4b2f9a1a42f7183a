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

    /// <summary>
    /// Files that a player does reach, but that no road here walks to yet: each is a road still to be laid, not a file that
    /// cannot be read. Their cases are played on the nearest road, and their damage is not looked for.
    /// </summary>
    static readonly Excuse[] NotYetReached =
    [
        .. new[] { "ferry", "post", "leftovers" }.Select(shop => new Excuse($"resources/art/adverts/{shop}.png", null,
            "Each kind of advert shows the next shop in turn; only a game that watches two to four adverts of one kind sees it.")),
        new("resources/art/cast/pallix-startled.png", null, "It watches the second shop's advert, which no road reaches yet."),
        new("resources/art/cast/kestra-waving.png", null, "The island on the way home is not yet drawn between two frames."),
        new("resources/art/cast/pallix-walking.png", null, "The island on the way home is not yet drawn between two frames."),
        new("resources/art/portraits/stranger.png", null, "Its line in the first chapter's ending is not yet drawn."),
        new("resources/art/stage/card-table.png", null, "The backs of the cards in Sameness are not yet drawn between moves."),
        new("resources/art/rewards/coins-3.png", null, "The shop's last pack of coins lies below the fold of its list."),
        new("resources/art/ui/tick.png", null, "Only an achievement that is won shows it, and no road wins one before it looks."),
        new("resources/screens/Toast.screen", null, "No road yet does what sends a toast."),
    ];

    /// <summary>Damages that the game reads without a word: faults still open, whose cases the rule still holds.</summary>
    static readonly Excuse[] Unnoticed =
    [
        new("resources/screens/AdvertMediumRectangle.screen", Damage.CutInHalf,
            "Its first half is a whole screen, which is read as it is."),
        new("resources/screens/CopiedToast.screen", Damage.CutInHalf, "Its first half is a whole screen, which is read as it is."),
        new("resources/screens/CopiedToast.screen", Damage.Noise, "Nothing is logged; not yet looked into."),
    ];

    static bool IsUnread(string file, Damage damage) =>
        Unread.Concat(NotYetReached).Concat(Unnoticed).Any(unread => unread.Covers(new(file, damage, Plain)));
}
