namespace Hemline.Game.Screens.Notices;

/// <summary>Asks for a rating: five stars go on to the store's review, fewer open a feedback form.</summary>
public sealed partial class CanvasAppRating : UICanvas
{
    private bool isRated;

    public override void OnOpen()
    {
        if (!Profile.isRated) base.OnOpen();
    }

    /// <param name="temp">The star's index, from 0.</param>
    public void OnBtnClickStar(int temp)
    {
        PlayClick();
        if (isRated) return;

        for (var i = 0; i < starOns.Length; i++) starOns[i].Visible = i <= temp;
        if (temp < starOns.Length - 1)
        {
            ShowFeedbackForm();
            return;
        }

        RememberAnswer();
        isRated = true;

        // On the registry, so that a slow store still gets its turn after this screen has closed.
        Registry.StartTask(ie_RequestReview());
        Timer.Schedule(this, 0.5f, OnClose);
    }

    public void OnClickSubmit()
    {
        PlayClick();
        RememberAnswer();
        OnClose();
    }

    public void OnClickClose()
    {
        PlayClick();
        OnClose();
    }

    private static void RememberAnswer()
    {
        Profile.isRated = true;
        DataManager.ins.SaveData();
    }

    private static Routine ie_RequestReview()
    {
        var store = OutsideServices.Current.Review;
        ReviewError? outcome = null;
        object? ticket = null;

        Log.Info("ie_RequestReview 1");
        store.Request((error, granted) => (outcome, ticket) = (error, granted));
        yield return Wait.Until(() => outcome is not null);
        Log.Info("ie_RequestReview 2");

        if (outcome == ReviewError.None)
        {
            Log.Info("ie_RequestReview 3");
            outcome = null;
            store.Launch(ticket, error => outcome = error);
            yield return Wait.Until(() => outcome is not null);
            Log.Info("ie_RequestReview 4");
        }

        if (outcome != ReviewError.None) Log.Info($"{outcome}");
    }
}
