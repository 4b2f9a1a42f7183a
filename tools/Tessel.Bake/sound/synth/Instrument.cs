namespace Tessel.Bake;

/// <summary>A timbre: some sine waves and perhaps a band of noise, each dying away at its own pace.</summary>
/// <param name="Attack">Seconds in which a note swells.</param>
/// <param name="Release">Seconds for which it rings on once let go.</param>
/// <param name="Vibrato">How far a held note wavers, in semitones.</param>
sealed record Instrument(double Attack, double Release, Overtone[] Waves, Overtone? Noise = null, double Vibrato = 0);

/// <param name="Ratio">Its frequency over that of the note.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
readonly record struct Overtone(double Ratio, double Level, double Decay = double.PositiveInfinity);
