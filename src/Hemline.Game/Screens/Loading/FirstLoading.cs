/*
 * Plays the first loading from OnStart to the change of scene. One routine starts the ads and the
 * catalogue, then takes either a short path or the long one of a first launch, which includes the
 * birth year panel and ads. The bar runs on fixed times and does not measure the loads. Both paths
 * end at 0.95, and only then does the routine wait for the catalogue and load the main scene.
 */
namespace Hemline.Game.Screens.Loading;

/// <summary>The first scene's only screen: it starts the ads and the catalogue loads, and loads the main scene.</summary>
public sealed partial class FirstLoading : Widget
{
    public const string FirstTimeKey = "IS_FIRST_TIME";

    private static readonly (string Text, float Fill)[] firstLaunchStages =
    [
        ("Checking ATT", 0.15f),
        ("Admob initialize...", 0.25f),
        ("Firebase manager getting remote config...", 0.35f),
        ("Checking ... Resource data ...", 0.45f),
    ];

    private readonly RemoteConfigData remoteConfigData = RemoteConfigData.Shared;

    public void OnOpen()
    {
        Visible = true;
        StartTask(ie_FakeLoading());
    }

    public void SetPercent(float to, float time) => fillImg.TweenFill(to, time).Eased(Ease.Linear);

    protected override void OnStart() => OnOpen();

    private Routine ie_FakeLoading()
    {
        SetPercent(0.1f, 0.5f);
        yield return Wait.Seconds(1);
        AdsManager.Instance.Instantiate(0);
        yield return Wait.Seconds(0.5f);

        ScriptableData.ins.StartLoading();
        // A missing key reads as 1, so a new install counts as a first launch. The connection is
        // checked only while the flag is still 1, and a launch without one leaves it at 1, so a
        // later launch can still take the long path.
        var isFirstLaunch = World.Preferences.GetInt(FirstTimeKey, 1) == 1 && Utility.CheckInternetReal();
        if (isFirstLaunch) World.Preferences.Set(FirstTimeKey, 0);
        // Steps through the chosen path inside this routine and hands each of its waits on, so the
        // lines below run only after the path has ended.
        foreach (var wait in isFirstLaunch ? FirstLaunchPath() : ShortPath()) yield return wait;

        yield return Wait.Until(() => ScriptableData.ins.IsLoaded);
        World.Scenes.Load(SceneIndex.Main);
    }

    private Routine ShortPath()
    {
        SetPercent(0.45f, 1);
        yield return Wait.Seconds(1.2f);
        yield return FillTo(0.95f, 1);
    }

    private Routine FirstLaunchPath()
    {
        foreach (var (text, fill) in firstLaunchStages)
        {
            topTxt.Text = text;
            yield return FillTo(fill, 4);
        }

        AskBirthYear();
        yield return Wait.Until(() => isConfirmed);

        (topTxt.Text, botTxt.Text) = ("Loading game scene...", "Items with purple circles with give you more points than regular circles");
        yield return FillTo(0.55f, 1.5f);

        AdsManager.ShowInterAd(true);
        (topTxt.Text, botTxt.Text) = ("Loading...Please wait!", "The more you play, the better items you can get");
        yield return FillTo(0.65f, 1);

        if (remoteConfigData.enable_aoa_at_loading) AdsManager.Instance.ShowSpamAOA();
        AdsManager.ShowBanner(true);
        (topTxt.Text, botTxt.Text) = ("Thanks for watching video...!", "Comeback every day to collect special items");
        yield return FillTo(0.95f, 1);
    }

    /// <summary>
    /// Starts the bar moving and returns a wait of the same length. The caller must yield it, or
    /// the next fill would start at once.
    /// </summary>
    private Wait FillTo(float fill, float seconds)
    {
        SetPercent(fill, seconds);
        return Wait.Seconds(seconds);
    }
}
