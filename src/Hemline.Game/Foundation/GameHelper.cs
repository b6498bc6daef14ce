namespace Hemline.Game.Foundation;

/// <summary>The toolbox of the game: time, shuffling and children here; the rarely needed rest in the other files.</summary>
public static partial class GameHelper
{
    public const int SecondsPerDay = 86400;

    /// <summary>Whole seconds since 1970 on the local wall clock, whatever its time zone. Every stored time is in this unit.</summary>
    public static int CurrentTimeInSecond => int.CreateSaturating((World.Current.Time.LocalNow - DateTime.UnixEpoch).TotalSeconds);

    public static int GetDayNow => CurrentTimeInSecond / SecondsPerDay;

    private static Dice rng => World.Current.Dice;

    /// <summary>A countdown as mm:ss; the minutes do not wrap, and one that has run out shows zero.</summary>
    public static string FormatTimeMMSS(int second) => second < 0 ? FormatTimeMMSS(0) : $"{second / 60:00}:{second % 60:00}";

    /// <summary>A countdown as hh:mm:ss; the hours do not wrap, and one that has run out shows zero.</summary>
    public static string FormatTimeHHMMSS(int second) =>
        second < 0 ? FormatTimeHHMMSS(0) : $"{second / 3600:00}:{FormatTimeMMSS(second % 3600)}";

    /// <summary>Shuffles a list or an array in place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = rng.Below(last + 1);
            (list[last], list[drawn]) = (list[drawn], list[last]);
        }
    }

    /// <summary>Destroys the children at the end of the frame; until then they are still there.</summary>
    public static void RemoveAllChild(Node t)
    {
        foreach (var child in t.Children) child.Destroy();
    }

    /// <inheritdoc cref="RemoveAllChild"/>
    public static void RemoveChildren(Node t) => RemoveAllChild(t);

    public static void RemoveAllChildOnEditor(Node t) => GetAllChilds(t).ForEach(child => child.DestroyNow());

    public static void DisableAllChild(Node t) => GetAllChilds(t).ForEach(child => child.Active = false);

    public static List<Node> GetAllChilds(Node t) => [.. t.Children];
}
