namespace Lumora.Platform;

/// <summary>The save: integers and texts by key. All writes of one frame reach the disk together.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Stage.Current.Host.Preferences;

    /// <inheritdoc cref="PreferenceStore.Recovery"/>
    public static SaveRecovery Recovery => Store.Recovery;

    /// <inheritdoc cref="PreferenceStore.IsWriteFailing"/>
    public static bool IsWriteFailing => Store.IsWriteFailing;

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value)
    {
        if (Store.Get(key) is not int held || held != value)
            Store.Set(key, value);
    }

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Freeze"/>
    public static void Freeze() => Store.Freeze();

    /// <inheritdoc cref="PreferenceStore.KeepGoodCopy"/>
    public static void MarkLoadedWell() => Store.KeepGoodCopy();
}
