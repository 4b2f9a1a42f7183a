namespace Tessel.Playtest;

/// <summary>One file in one kind of damage, played on the road that reads it.</summary>
/// <param name="RunsOut">The player lets the time run out, and refuses to go on, instead of clearing the stage.</param>
/// <param name="Reads">The road reads the file, so a game that logs nothing did not notice the damage.</param>
public sealed record DamageCase(string File, Damage Damage, Road Road, bool RunsOut = false, bool Reads = true)
{
    public override string ToString() => $"{File} {Damage}{(RunsOut ? " (the time runs out)" : "")}";
}

/// <summary>What the game did with a case, and whether that holds the rule.</summary>
public sealed record DamageVerdict(DamageCase Case, bool Holds, string What, string? Excuse = null)
{
    public override string ToString() => $"{Case}: {What}{(Excuse is null ? "" : $" (excused: {Excuse})")}";
}

/// <summary>A case that cannot hold the rule, and why; the sweep runs it, and says so if it holds after all.</summary>
/// <param name="File">A file, or a folder for all the files in it.</param>
/// <param name="Damage">Only this damage; none for all of them.</param>
sealed record Excuse(string File, Damage? Damage, string Why)
{
    public bool Covers(DamageCase @case) =>
        (@case.File == File || @case.File.StartsWith($"{File}/")) && (Damage is null || Damage == @case.Damage);
}
