namespace Tessel.Bake;

/// <summary>A piece of music or an effect, written out note by note.</summary>
/// <param name="Seconds">Where the last section ends; notes may ring on past it.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
/// <param name="Level">The share of the usual loudness that it is played at.</param>
sealed record Score(IReadOnlyList<Note> Notes, double Seconds, double Room, double Level);

/// <param name="Start">In seconds from the start of the score.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
readonly record struct Note(Tone Tone, double Start, double Level, double Pan);
