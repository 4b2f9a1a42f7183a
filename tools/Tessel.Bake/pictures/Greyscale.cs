using SkiaSharp;

namespace Tessel.Bake;

/// <summary>Brightness alone, one value to a picture pixel: what a player without colour vision has to go by.</summary>
sealed class Greyscale
{
    /// <summary>A tenth of full brightness.</summary>
    const float ClearStep = 25.5f;

    readonly float[] _values;
    readonly int _width;

    public Greyscale(Raster raster)
    {
        const int density = Studio.Density;
        _width = raster.Width / density;
        _values = new float[raster.Pixels.Length / (density * density)];
        for (int y = 0; y < raster.Height; y++)
        {
            var row = raster.Row(y);
            for (int x = 0; x < row.Length; x++)
            {
                var colour = Raster.ColourOf(row[x]);
                float luma = 0.299f * colour.Red + 0.587f * colour.Green + 0.114f * colour.Blue;
                _values[y / density * _width + x / density] += luma / (density * density);
            }
        }
    }

    public float this[int x, int y] => _values[y * _width + x];

    /// <summary>How many points of a box, counted from its corner, differ clearly between two views.</summary>
    public static int CountClear(SKSizeI size, Func<int, int, float> first, Func<int, int, float> second)
    {
        int count = 0;
        for (int y = 0; y < size.Height; y++)
        {
            for (int x = 0; x < size.Width; x++)
                count += Math.Abs(first(x, y) - second(x, y)) >= ClearStep ? 1 : 0;
        }
        return count;
    }

    public Func<int, int, float> From(SKRectI area) => (x, y) => this[area.Left + x, area.Top + y];
}
