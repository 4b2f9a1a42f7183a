namespace Tessel.Bake;

/// <summary>An instrument and its place in the mix.</summary>
/// <param name="Shift">Semitones above what is written.</param>
sealed record Voice(Instrument Instrument, double Level = 1, double Pan = 0, int Shift = 0);
