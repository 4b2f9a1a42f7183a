using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessel.Engine;

/// <summary>
/// Throws little sprites (or discs) out of its node's rectangle, from the moment it is enabled. A pair of numbers is a range
/// that each particle draws from.
/// </summary>
public sealed class Particles : Graphic
{
    record struct Particle(Vector2 Place, Vector2 Velocity, float Size, float Angle, float Spin, float Age, float Life, int Look);

    readonly List<Particle> _live = [];
    float _time, _due;
    bool _hasBurst;

    // What one drawing of the particles of a sprite is made of.
    SKRect[] _sources = [];
    SKRotationScaleMatrix[] _places = [];
    SKColor[] _colors = [];

    public Sprite[] Sprites { get; set; } = [];
    public Color[] Colors { get; set; } = [];

    /// <summary>How many leave at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many leave each second.</summary>
    public float Rate { get; set; }

    public float Delay { get; set; }
    public Vector2 Life { get; set; } = new(0.6f, 1);
    public Vector2 Speed { get; set; } = new(100, 300);

    /// <summary>In degrees, counter-clockwise from the right.</summary>
    public Vector2 Direction { get; set; } = new(0, 360);

    public Vector2 Diameter { get; set; } = new(12, 24);

    /// <summary>In degrees a second.</summary>
    public Vector2 Spin { get; set; }

    public float Gravity { get; set; }

    /// <summary>How fast the air slows them down.</summary>
    public float Drag { get; set; }

    /// <summary>Whether any particle is in the air or still to come.</summary>
    public bool IsPlaying => IsRunning && (_live.Count > 0 || !_hasBurst || Rate > 0);

    internal override bool IsVisible => _live.Count > 0;

    protected internal override void OnEnable()
    {
        _live.Clear();
        (_time, _due, _hasBurst) = (0, 0, false);
    }

    internal override void OnAnimate()
    {
        float seconds = Node.Time.DeltaTime;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_live))
        {
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Place += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        _live.RemoveAll(static particle => particle.Age >= particle.Life);
        SetDirty();

        if ((_time += seconds) < Delay)
            return;
        _due += (_hasBurst ? 0 : Burst) + Rate * seconds;
        for (_hasBurst = true; _due >= 1; _due--)
            _live.Add(NewParticle());
    }

    Particle NewParticle()
    {
        static float In(Vector2 range) => Rng.Range(range.X, range.Y);
        var (sin, cos) = float.SinCos(float.DegreesToRadians(In(Direction)));
        var place = Node.Size * new Vector2(Rng.Range(0f, 1), Rng.Range(0f, 1));
        float spin = In(Spin);
        return new(place, new Vector2(cos, sin) * In(Speed), In(Diameter), spin, spin, 0, In(Life), Rng.Range(0, int.MaxValue));
    }

    internal override Rect Reach(Vector2 size)
    {
        Rect? reach = null;
        foreach (var particle in _live)
        {
            var own = new Rect(particle.Place.X, size.Y - particle.Place.Y, 0, 0).Inflate(particle.Size * 0.75f);
            reach = reach?.Union(own) ?? own;
        }
        return reach ?? default;
    }

    internal override void Draw(Painter painter, SKRect box)
    {
        if (Sprites.Length == 0)
        {
            foreach (var particle in _live)
                painter.Canvas.DrawCircle(particle.Place.X, box.Height - particle.Place.Y, RadiusOf(particle), painter.Fill(ColorOf(particle)));
            return;
        }
        for (int look = 0; look < Sprites.Length; look++)
            DrawAll(painter, box, look);
    }

    // Each one pops up quickly and dwindles over the last part of its life.
    static float RadiusOf(in Particle particle)
    {
        float share = particle.Age / particle.Life;
        return particle.Size / 2 * Math.Min(1, Math.Min(0.3f + share * 8, (1 - share) * 3));
    }

    Color ColorOf(in Particle particle) => Colors.Length > 0 ? Colors[particle.Look / 16 % Colors.Length] * Color : Color;

    /// <summary>
    /// The particles that show one sprite, in a single drawing: one at a time, the CPU spends more on setting each up than on
    /// its few pixels.
    /// </summary>
    void DrawAll(Painter painter, SKRect box, int look)
    {
        var sprite = Sprites[look];
        sprite.Texture.Want();
        if (sprite.Cut(out var source, withRim: true) is not { } image)
            return;

        // A particle's size is the diameter of the disc that the sprite fits in, and the sprite turns about its middle.
        float perRadius = new SKRect(-1, -1, 1, 1).AspectFit(new(sprite.Rect.Width, sprite.Rect.Height)).Width / source.Width;
        var middle = new SKPoint(source.Width / 2, source.Height / 2);
        int count = 0;
        foreach (var particle in _live)
        {
            if (particle.Look % Sprites.Length != look)
                continue;
            float scale = RadiusOf(particle) * perRadius;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-particle.Angle));
            var (across, down) = (scale * cos, scale * sin);
            var place = new SKPoint(particle.Place.X, box.Height - particle.Place.Y);
            Room(count + 1);
            _sources[count] = source;
            _places[count] = new SKRotationScaleMatrix(across, down, place.X - (across * middle.X - down * middle.Y),
                place.Y - (down * middle.X + across * middle.Y));
            _colors[count++] = Painter.ToSkia(ColorOf(particle));
        }
        if (count == 0)
            return;

        // The arrays are drawn whole; what is left over of them draws nothing.
        Array.Fill(_places, default, count, _places.Length - count);
        painter.Canvas.DrawAtlas(image, _sources, _places, _colors, SKBlendMode.Modulate, Painter.Sampling, painter.Fill(Color.White));
    }

    void Room(int count)
    {
        if (count <= _sources.Length)
            return;
        int room = (count + 15) / 16 * 16;
        Array.Resize(ref _sources, room);
        Array.Resize(ref _places, room);
        Array.Resize(ref _colors, room);
    }
}
