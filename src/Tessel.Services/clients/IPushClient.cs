/*
 * Passes each push's data to a callback as key and value pairs.
 */
namespace Tessel.Services;

public interface IPushClient
{
    void Listen(Action<IReadOnlyList<KeyValuePair<string, string>>> received);
}
