namespace Hemline.Game.Foundation;

public static partial class GameHelper
{
    private static Preferences Preferences => World.Current.Preferences;

    /// <summary>Reads a preference, storing the default first if it is absent.</summary>
    public static float PrefFloat(string key, float v = 0)
    {
        if (!Preferences.Has(key)) Preferences.Set(key, v);
        return Preferences.GetFloat(key);
    }

    /// <inheritdoc cref="PrefFloat"/>
    public static int PrefInt(string key, int v = 0)
    {
        if (!Preferences.Has(key)) Preferences.Set(key, v);
        return Preferences.GetInt(key);
    }

    /// <inheritdoc cref="PrefFloat"/>
    public static string PrefString(string key)
    {
        if (!Preferences.Has(key)) Preferences.Set(key, "");
        return Preferences.GetString(key);
    }

    /// <summary>Copies a record through its saved form, which can only ever build a <typeparamref name="T"/>.</summary>
    public static T DeepClone<T>(T obj) where T : notnull => SaveJson.Read<T>(SaveJson.Write(obj));

    public static T ToEnum<T>(string text) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);

    public static T ToEnum<T>(int value) where T : struct, Enum => ToEnum<T>(Enum.GetName(typeof(T), value) ?? "");
}
