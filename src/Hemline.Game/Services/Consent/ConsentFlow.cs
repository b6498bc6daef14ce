/*
 * Runs a chain of callbacks from OnStart: the consent update, then the form if one is required,
 * then Finish, which sets isCompleted and calls the listeners. Each callback is wrapped by
 * MainThread.Queued, so the state here changes on the main thread. Other code can learn of the end
 * by a listener, by asking ConsentFlowCompleted or by running WaitConsentFlowComplete, which polls
 * the same flag.
 */
namespace Hemline.Game.Services.Consent;

/// <summary>Brings the player's consent up to date once a run. No ad loads until it completes, which a refusal prevents.</summary>
public sealed class ConsentFlow : ServiceSingleton<ConsentFlow>
{
    private const string Updated = "ConsentFlow:OnConsentInfoUpdated: ";

    public RemoteConfigData rmtConfig = RemoteConfigData.Shared;
    public float readyCheckInterval = 1;
    public bool isCompleted;
    public Action? onStart;
    public Action? onCompleted;

    private static IConsent Sdk => OutsideServices.Current.Consent;

    /// <summary>
    /// Built anew for each poll, so a changed readyCheckInterval counts from the next wait on.
    /// </summary>
    private Wait wfs => Wait.RealSeconds(readyCheckInterval);

    public static bool ConsentFlowCompleted() => Instance.isCompleted;

    public static bool IsPrivacyOptionsRequired() => Sdk.ArePrivacyOptionsRequired;

    public static void AddOnStartListener(Action action) => Instance.onStart += action;

    /// <summary>
    /// Finish calls the listeners at that moment only. One added later is not called, so check
    /// ConsentFlowCompleted first.
    /// </summary>
    public static void AddOnCompletedListener(Action action) => Instance.onCompleted += action;

    public static Routine WaitConsentFlowComplete()
    {
        while (!ConsentFlowCompleted()) yield return Instance.wfs;
        Log.Info("ConsentFlow:WaitConsentFlowComplete: completed");
    }

    public static void ShowPolicyOptionsForm()
    {
        Log.Info("ConsentFlow: Showing privacy options form.");
        Sdk.ShowPrivacyOptions(MainThread.Queued((string? error) =>
        {
            if (error is not null) Log.Error($"ConsentFlow: Error showing privacy options form with error: {error}");
        }));
    }

    protected override Routine Loader() => throw new NotSupportedException("The consent flow starts itself.");

    protected override void OnStart()
    {
        Log.Info("ConsentFlow:ShowConsentFlowUI");
        Sdk.Update(isUnderAgeOfConsent: false, MainThread.Queued<string?>(OnConsentInfoUpdated));
        StartTask(WaitConsentFlowComplete());
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            FinishDespite(error);
            return;
        }

        Log.Info(Updated + Sdk.Status);
        Sdk.ShowFormIfRequired(MainThread.Queued<string?>(OnFormDismissed));
    }

    private void OnFormDismissed(string? error)
    {
        // Without an error and without leave to request ads, neither branch runs: isCompleted
        // stays false and waiting routines keep polling.
        if (error is not null) FinishDespite(error);
        else if (Sdk.CanRequestAds)
        {
            Log.Info(Updated + "Completed");
            Log.Info(Updated + Sdk.Status);
            Finish();
        }
    }

    /// <summary>
    /// An error in the update or the form still completes the flow, so those who wait for it are
    /// not held up by a failed service.
    /// </summary>
    private void FinishDespite(string error)
    {
        Log.Error(Updated + error);
        Finish();
    }

    private void Finish()
    {
        // This platform has no tracking prompt, so that step is over as soon as it begins.
        Log.Info("ConsentFlow:HasATTTrackingStatus");
        Log.Info("ConsentFlow:ShowATTPopup: done");

        Log.Info("ConsentFlow:OnFinish");
        // Set before the listeners run, so that one which asks ConsentFlowCompleted already gets
        // true.
        isCompleted = true;
        onCompleted?.Invoke();
    }
}

/// <summary>A place kept for a platform's own tracking prompt.</summary>
public sealed class NativeMessage;
