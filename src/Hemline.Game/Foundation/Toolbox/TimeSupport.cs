namespace Hemline.Game.Foundation.Toolbox;

/// <summary>The wall clock in seconds and in days.</summary>
public static class TimeSupport
{
    public static int CurrentTimeInSecond => GameHelper.CurrentTimeInSecond;
    public static int GetDayCurrent => GameHelper.GetDayNow;
}
