/*
 * Starts a social service, calls back when done, and reports app activation.
 */
namespace Tessel.Services;

public interface ISocialClient
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void ActivateApp();
}
