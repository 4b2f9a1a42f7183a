using SkiaSharp;

namespace Tessel.Engine;

public enum PictureState
{
    NotDecoded,
    Whole,

    /// <summary>The file ends early, or is damaged part of the way; what was read of it is shown.</summary>
    CutShort,
    Unreadable,
}

/// <summary>A picture file, measured in picture pixels. It is decoded on first use and let go when no longer shown.</summary>
public sealed class Texture : IAsset
{
    const float LargeBytes = 1 << 20;

    readonly Func<SKData?> _read;
    readonly Dictionary<SKRectI, SKImage> _cuts = [];
    Lazy<SKBitmap?>? _pixels;
    Task? _decoding;
    int _state;

    internal Texture(string name, int width, int height, float density, Func<SKData?> read) =>
        (Name, Width, Height, Density, _read) = (name, width, height, density, read);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels of the file to one picture pixel, in each direction.</summary>
    public float Density { get; }

    internal double LastWanted { get; private set; }

    /// <summary>What its decoding found, once it has been decoded.</summary>
    public PictureState State => (PictureState)_state;

    /// <summary>Decoding it takes longer than a frame can wait.</summary>
    internal bool IsLarge => Bytes >= LargeBytes;

    internal float Bytes => Width * Height * Density * Density * 4;
    internal bool IsDecoded => _pixels is { IsValueCreated: true };
    internal bool IsOpaque => _pixels is { IsValueCreated: true, Value.AlphaType: SKAlphaType.Opaque };

    /// <summary>None when the bytes are not a picture.</summary>
    public static Texture? FromBytes(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new Texture(name, codec.Info.Width, codec.Info.Height, 1, () => SKData.CreateCopy(bytes));
    }

    /// <summary>Starts decoding on another thread, so that the frame which first shows it need not wait.</summary>
    public void Preload()
    {
        if (!Renderer.IsDrawingEveryFrame)
            return;
        if (Want() is { IsValueCreated: false } pixels)
            _decoding ??= DecodeElsewhere(pixels);

        static Task DecodeElsewhere(Lazy<SKBitmap?> pixels) => Task.Run(() => pixels.Value);
    }

    /// <summary>After <see cref="Preload"/>.</summary>
    internal bool WaitUntilDecoded(TimeSpan patience) => IsDecoded || (patience > TimeSpan.Zero && _decoding!.Wait(patience));

    /// <summary>Decodes it now, if it is not yet, and says what was found.</summary>
    public PictureState Read()
    {
        _ = Want().Value;
        return State;
    }

    /// <summary>
    /// Decodes the file anew to tell whether it can be drawn whole, and keeps none of its pixels: on another thread while the
    /// frames are drawn, as <see cref="Preload"/> does. One whose pixels are held is told at once.
    /// </summary>
    public Task<PictureState> Check()
    {
        if (IsDecoded)
            return Task.FromResult(State);
        return Renderer.IsDrawingEveryFrame ? Task.Run(Verify) : Task.FromResult(Verify());
    }

    internal Lazy<SKBitmap?> Want()
    {
        LastWanted = Clock.Time;
        if (_pixels is null)
            TextureCache.Add(this);
        return _pixels ??= new(Decode);
    }

    /// <summary>A part of the file as an image of its own, so that the rest of the sheet never bleeds into it.</summary>
    internal SKImage? Cut(SKRectI area)
    {
        if (_cuts.TryGetValue(area, out var image))
            return image;
        // It borrows the pixels. As a subset of the bitmap, it would have its reduced copies made anew at every drawing.
        using var whole = Want().Value?.PeekPixels();
        using var part = whole?.ExtractSubset(area);
        return part is null ? null : _cuts[area] = SKImage.FromPixels(part);
    }

    internal void Release()
    {
        foreach (var image in _cuts.Values)
            image.Dispose();
        _cuts.Clear();
        if (_pixels is { IsValueCreated: true })
            _pixels.Value?.Dispose();
        (_pixels, _decoding) = (null, null);
    }

    SKBitmap? Decode()
    {
        var (pixels, state) = Decode(scale: 1);
        Report(state);
        return pixels;
    }

    /// <remarks>A decoder reads the whole file at any scale, so a small one tells as much and leaves few pixels.</remarks>
    PictureState Verify()
    {
        const float Scale = 1 / 8f;
        var (pixels, state) = Decode(Scale);
        pixels?.Dispose();
        Report(state);
        return state;
    }

    (SKBitmap? Pixels, PictureState State) Decode(float scale)
    {
        using var data = _read();
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
            return (null, PictureState.Unreadable);
        var pixels = new SKBitmap(LayoutFor(codec.Info, codec.GetScaledDimensions(scale)));
        var result = codec.GetPixels(pixels.Info, pixels.GetPixels());
        // What was read of one that is cut short can still be shown; the rest is left clear.
        var state = result switch
        {
            SKCodecResult.Success => PictureState.Whole,
            SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput => PictureState.CutShort,
            _ => PictureState.Unreadable,
        };
        if (state == PictureState.Unreadable)
        {
            pixels.Dispose();
            return (null, state);
        }
        pixels.SetImmutable();
        return (pixels, state);
    }

    /// <summary>Once for each picture, though it may be decoded again after it was let go.</summary>
    void Report(PictureState state)
    {
        if (Interlocked.Exchange(ref _state, (int)state) == (int)state)
            return;
        if (state == PictureState.CutShort)
            Log.Error($"The picture {Name} is cut short or damaged, so only a part of it can be shown.");
        else if (state == PictureState.Unreadable)
            Log.Error($"The picture {Name} cannot be read.");
    }

    static SKImageInfo LayoutFor(SKImageInfo file, SKSizeI size) =>
        new(size.Width, size.Height, SKColorType.Bgra8888, file.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
}
