/*
 * Passes read to Start and keeps what decode makes of the bytes, possibly null.
 */
namespace Tessel.Engine;

public sealed class AssetRequest<T> : Operation where T : class
{
    internal AssetRequest(Func<byte[]?> read, Func<byte[]?, T?> decode) => Start(read, bytes => Asset = decode(bytes));

    public T? Asset { get; private set; }
}
