/*
 * Sets its flag in the background before it calls done, and records activations through the
 * analytics client, whether or not that is collecting.
 */
namespace Tessel.Services.Local;

sealed class LocalSocial(LocalAnalytics analytics) : ISocialClient
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action done) => App.RunInBackground(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => analytics.Record("app_activated");
}
