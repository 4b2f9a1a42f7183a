/*
 * Keeps the timbres as plain data: Word.AsInstrument looks one up by its exact name, and
 * Tone.Render turns its numbers into samples. Records compare their Waves arrays by reference, so
 * equal notes are merged into one tone only because they get the same Instrument object from here.
 */
namespace Tessel.Bake;

/// <summary>The band, by the names that scores use.</summary>
static class Instruments
{
    /// <summary>
    /// A wave is given as ratio, level and decay. A ratio just off a whole number beats slowly
    /// against its neighbour: 1.002 beside 1 at 440 Hz gives 0.88 beats a second. The pad leaves
    /// out the decays, so its waves stay level until the release; an empty list of waves leaves the
    /// noise alone.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["musicbox"] = new(Attack: 0.003, Release: 0.7,
            [new(1, 0.9, 0.7), new(1.002, 0.15, 1), new(2, 0.16, 0.35), new(4, 0.05, 0.14), new(6.27, 0.04, 0.04)]),
        ["marimba"] = new(Attack: 0.003, Release: 0.3,
            [new(1, 1, 0.26), new(2, 0.06, 0.15), new(4, 0.25, 0.055), new(9.9, 0.04, 0.015)]),
        ["string"] = new(Attack: 0.004, Release: 0.4,
            [new(1, 0.8, 0.7), new(2, 0.42, 0.42), new(3, 0.22, 0.26), new(4, 0.1, 0.17), new(5, 0.06, 0.12)]),
        ["piano"] = new(Attack: 0.005, Release: 0.22,
            [new(1, 0.75, 1.4), new(1.003, 0.13, 1.6), new(2, 0.28, 0.8), new(3, 0.12, 0.4), new(7, 0.03, 0.06)]),
        ["flute"] = new(Attack: 0.06, Release: 0.14,
            [new(1, 0.6, 3.5), new(2, 0.14, 2.5), new(3, 0.05, 2), new(4, 0.012, 1)], Noise: new(2, 0.035, 0.25), Vibrato: 0.12),
        ["reed"] = new(Attack: 0.02, Release: 0.07,
            [new(1, 0.6, 1.5), new(2, 0.07, 1), new(3, 0.26, 1), new(5, 0.08, 0.6), new(7, 0.02, 0.4)], Vibrato: 0.06),
        ["pad"] = new(Attack: 0.5, Release: 0.6,
            [new(1, 0.5), new(1.004, 0.14), new(0.997, 0.11), new(2.003, 0.13), new(1.996, 0.08), new(3.002, 0.06)]),
        ["bass"] = new(Attack: 0.012, Release: 0.1,
            [new(1, 0.8, 1.3), new(2, 0.42, 0.8), new(3, 0.16, 0.45), new(4, 0.05, 0.25)]),
        ["bubble"] = new(Attack: 0.005, Release: 0.06, [new(1, 1, 0.2), new(2, 0.12, 0.08)]),
        ["block"] = new(Attack: 0.001, Release: 0.08, [new(1, 1, 0.025), new(2.6, 0.25, 0.01)], Noise: new(2, 0.2, 0.005)),
        ["shaker"] = new(Attack: 0.008, Release: 0.08, [], Noise: new(1, 1, 0.028)),
        ["brush"] = new(Attack: 0.012, Release: 0.2, [], Noise: new(1, 1, 0.085)),
        ["air"] = new(Attack: 0.12, Release: 0.14, [], Noise: new(1, 0.6, 0.5)),
    };
}
