namespace Velkor.Game;

/// <summary>
/// The saved progress and settings. Its keys, with their kinds and spellings, are the game's file format. A setter writes its
/// key and nothing else: the caller changes the shared state too and, for progress, marks it unsynced.
/// </summary>
public sealed partial class PlayerPrefsHandler : Persistent<PlayerPrefsHandler>
{
    // Ahead of every other start, since they all read what this one loads.
    protected override int Order => -100;

    protected override void Start()
    {
        CheckAndLoadPlayerPrefs();
        ButtonControlsSetOnLoad();
        ButtonOpacityControlSetOnLoad();
    }

    /// <summary>
    /// Copies the saved values into the shared state. A key that is absent, of the wrong kind, or a code outside its list
    /// leaves its field as it is; an amount out of its range is taken as the nearest that the game could have written, so
    /// that a damaged store loses only what cannot be read and never what the player owns.
    /// </summary>
    public void CheckAndLoadPlayerPrefs()
    {
        LoadAccount();
        LoadRemoteConfiguration();
        LoadNotices();
        LoadSettings();
        LoadControlOrders();
        LoadOnboarding();
        LoadTimers();
        LoadProgress();
        LoadStatistics();
        LoadAchievementCash();
        LoadLevels();
        LoadLocations();
        LoadGameModes();
        LoadUnfinishedRace();
        for (var car = 0; car < CarIndex.Count; car++) LoadCar(car);
    }

    static int? FindInt(string key, int min, int max) => Prefs.FindInt(key) is { } n && n >= min && n <= max ? n : null;

    // The default limits keep out the infinities, and any limits keep out NaN.
    static float? FindFloat(string key, float min = float.MinValue, float max = float.MaxValue) =>
        Prefs.FindFloat(key) is { } x && x >= min && x <= max ? x : null;

    static void Load(string key, ref int field, int min = int.MinValue, int max = int.MaxValue) =>
        field = FindInt(key, min, max) ?? field;

    static void Load(string key, ref float field, float min = float.MinValue, float max = float.MaxValue) =>
        field = FindFloat(key, min, max) ?? field;

    static void Load(string key, ref string field) => field = Prefs.FindText(key) ?? field;

    static void LoadAmount(string key, ref int field, int min = 0, int max = int.MaxValue) =>
        field = Prefs.FindInt(key) is { } n ? Math.Clamp(n, min, max) : field;

    static void LoadAmount(string key, ref float field, float min = 0, float max = float.MaxValue) =>
        field = FindAmount(key, min, max) ?? field;

    static float? FindAmount(string key, float min, float max) =>
        Prefs.FindFloat(key) is { } x && float.IsFinite(x) ? Math.Clamp(x, min, max) : null;

    /// <summary>For texts that the player types: no longer than the field that they are typed in takes.</summary>
    static void LoadTyped(string key, ref string field, int longest)
    {
        if (Prefs.FindText(key) is { } text) field = text.Length > longest ? text[..longest] : text;
    }

    static void LoadLock(string key, ref int field) => Load(key, ref field, LockStatus.Unlocked, LockStatus.Locked);

    /// <summary>For keys that screens also read straight from the store: a bad value is mended there too.</summary>
    static void LoadChoice(string key, ref int field, int count)
    {
        if (!Prefs.Has(key)) return;
        field = FindInt(key, 0, count - 1) ?? 0;
        Prefs.SetInt(key, field);
    }

    /// <summary>The table keeps its length, whatever the length of the saved list.</summary>
    static void LoadList(string key, int[] table, int max)
    {
        if (Prefs.FindText(key) is not { } list) return;
        var entries = SavedList.Numbers(list);
        for (var i = 0; i < Math.Min(table.Length, entries.Length); i++)
            if (entries[i] is { } entry && entry >= 0 && entry <= max) table[i] = entry;
    }
}
