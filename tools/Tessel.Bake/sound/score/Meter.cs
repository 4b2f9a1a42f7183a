namespace Tessel.Bake;

/// <summary>How the steps of a score fall in time.</summary>
/// <param name="Tempo">Beats in a minute.</param>
/// <param name="Swing">The share of a step by which every second step is late.</param>
sealed record Meter(double Tempo = 120, int BeatsInBar = 4, int StepsInBeat = 2, double Swing = 0)
{
    const double BeatStress = 0.9, OffBeatStress = 0.78;

    public int StepsInBar => BeatsInBar * StepsInBeat;

    public double Seconds(double step) => (step + Swing * (1 - Math.Abs(step % 2 - 1))) * 60 / (Tempo * StepsInBeat);

    /// <summary>A player leans on the first beat of a bar and lightens what falls between beats.</summary>
    public double Stress(double step) => step % StepsInBar == 0 ? 1 : step % StepsInBeat == 0 ? BeatStress : OffBeatStress;
}
