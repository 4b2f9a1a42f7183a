using System.Text;

namespace Tessel.Engine;

/// <summary>A GET of an http or https address, or of a local file by path or file address.</summary>
public sealed class WebRequest : Operation
{
    static readonly Lazy<HttpClient> Http = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    readonly string _address;

    public WebRequest(string address, float timeoutSeconds = 30)
    {
        _address = address;
        Start(() => Fetch(address, TimeSpan.FromSeconds(timeoutSeconds)), answer => (Bytes, Error) = answer);
    }

    /// <summary>What went wrong, an HTTP error status included; none after a success.</summary>
    public string? Error { get; private set; }

    public float Progress => IsDone ? 1 : 0;
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>None when the answer is no picture.</summary>
    public Texture? ReadTexture() => Texture.FromBytes(_address, Bytes);

    /// <summary>The same on the calling thread, for work that is in the background already.</summary>
    public static (byte[] Bytes, string? Error) Fetch(string address, TimeSpan timeout)
    {
        try
        {
            return (Read(address, timeout), null);
        }
        catch (Exception failure) when (failure.IsDiskFailure()
            || failure is HttpRequestException or OperationCanceledException or NotSupportedException or ArgumentException)
        {
            return ([], failure is OperationCanceledException ? "The request timed out." : failure.Message);
        }
    }

    static byte[] Read(string address, TimeSpan timeout)
    {
        if (!address.Contains("://") || !Uri.TryCreate(address, UriKind.Absolute, out var uri))
            return File.ReadAllBytes(address);
        return uri.IsFile ? File.ReadAllBytes(uri.LocalPath) : Download(uri, timeout);
    }

    static byte[] Download(Uri address, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        return Http.Value.GetByteArrayAsync(address, deadline.Token).GetAwaiter().GetResult();
    }
}
