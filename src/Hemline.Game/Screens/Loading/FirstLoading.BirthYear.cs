/*
 * Runs the birth year step of the first launch, from AskBirthYear to CloseStep2. Two routines
 * start together: one closes the panel if the player does nothing, the other brings the confirm
 * button once the player has agreed. Each way out ends in CloseStep2, which sets isConfirmed, and
 * FirstLaunchPath waits for that flag before it goes on.
 */
namespace Hemline.Game.Screens.Loading;

public sealed partial class FirstLoading
{
    private const string ChoosingTitle = "Choosing your birth year!";

    private bool isConfirmed;
    private bool isAgreePolicy;
    private TaskHandle? autoClose1IE;
    private TaskHandle? autoClose2IE;
    private TaskHandle? showConfirmIE;

    /// <summary>The chosen year. It is only shown: neither stored nor sent.</summary>
    public int currentAge { get; private set; } = 2000;

    public void OnClickAgreePolicy()
    {
        // Later clicks change nothing, so MoveYear can call this on each step.
        if (isAgreePolicy) return;
        autoClose1IE?.Stop();
        dotTxt.Visible = false;
        hint.Text = "You can confirm in a moment";
        ageTxtList[1].Visible = tickImg.Visible = isAgreePolicy = true;
    }

    public void OnClickLeft() => MoveYear(-1);

    public void OnClickRight() => MoveYear(1);

    public void OnClickConfirm() => CloseStep2();

    private void AskBirthYear()
    {
        whiteBg.Visible = true;
        AdsManager.Instance.ShowMREC(true);
        ageContent.Visible = true;
        topTxt.Text = "Thanks for choosing our game!";
        Tween.DelayedCall(this, 2, () => topTxt.Text = ChoosingTitle);
        autoClose1IE = StartTask(ie_AutoClose(1));
        showConfirmIE = StartTask(ie_ShowConfirm());
    }

    private void MoveYear(int step)
    {
        // Using an arrow counts as agreeing too, which also swaps the dots for the year.
        OnClickAgreePolicy();
        currentAge += step;
        ShowYears();
    }

    private void ShowYears()
    {
        // The three labels show the year before, the chosen one and the year after: 1999, 2000,
        // 2001 at the start.
        foreach (var (i, label) in ageTxtList.Index()) label.SetNumber(currentAge - 1 + i);
    }

    private void CloseStep2()
    {
        autoClose1IE?.Stop();
        autoClose2IE?.Stop();
        showConfirmIE?.Stop();
        AdsManager.Instance.ShowMREC(false);
        (ageContent.Visible, isConfirmed, whiteBg.Visible) = (false, true, false);
    }

    private Routine ie_ShowConfirm()
    {
        yield return Wait.Seconds(10);
        yield return Wait.Until(() => isAgreePolicy);
        // An agreement during the countdown stops it but leaves its text standing, so the title is
        // written again.
        topTxt.Text = ChoosingTitle;
        (confirmBtn.Visible, hint.Visible) = (true, false);
        autoClose2IE = StartTask(ie_AutoClose(2));
    }

    /// <summary>Closes the panel on a player who has not agreed (1), or has agreed but not confirmed (2).</summary>
    private Routine ie_AutoClose(int index)
    {
        if (index is not (1 or 2)) yield break;
        yield return Wait.Seconds(index == 1 ? 15 : 5);
        if (index == 1 ? isAgreePolicy : isConfirmed) yield break;

        // Counts 5 to 0, which is six seconds. An idle player thus sees the panel close after 15 +
        // 6 = 21 seconds, and one who agreed but did not confirm 5 + 6 = 11 seconds after the
        // button came.
        for (var n = 5; n >= 0; n--)
        {
            topTxt.Text = $"Auto close and show later in {n}s";
            yield return Wait.Seconds(1);
        }

        CloseStep2();
    }
}
