namespace Tessel.Playtest;

// The cases that cannot hold the rule, each with its reason. Every other case must.
public sealed partial class DamageSweep
{
    /// <summary>
    /// Every file can be damaged in each of the four ways and the game still go on or end in one line, so a case that breaks the
    /// rule is a fault to mend. One added here needs a reason that no mend could take away, or says plainly that it is a fault
    /// still open.
    /// </summary>
    static readonly Excuse[] Excuses =
    [
    ];
}
