namespace Tessel.Bake;

/// <summary>Noise in a band about a frequency that may move: the stuff of breath, brushes and swishes.</summary>
sealed class BandNoise
{
    const double Width = 0.6;

    // A higher band is wider and so lets more noise through; every band is made as loud as one at this frequency.
    const double ReferenceHertz = 6000;

    readonly Random _random = new(Seed: 1);
    double _band, _low, _smooth;

    public double Next(double hertz)
    {
        double tuning = Math.Tan(Math.PI * hertz / Clip.Rate);
        double white = _random.NextDouble() * 2 - 1;

        // A state-variable filter, and one more pole to take the hiss off its upper slope.
        double band = (_band + tuning * (white - _low)) / (1 + tuning * (tuning + Width));
        _band = 2 * band - _band;
        _low += 2 * tuning * band;
        _smooth += (band - _smooth) * Math.Min(1, 2 * tuning);
        return _smooth * Math.Sqrt(ReferenceHertz / hertz);
    }
}
