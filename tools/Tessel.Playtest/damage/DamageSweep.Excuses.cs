namespace Tessel.Playtest;

// The cases that cannot hold the rule, each with its reason. Every other case must.
public sealed partial class DamageSweep
{
    static readonly Excuse[] Excuses =
    [
    ];
}
