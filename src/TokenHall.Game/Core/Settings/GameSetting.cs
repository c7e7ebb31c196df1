/*
 * Writes each setting to the preferences and flushes it in the same call, so callers such as Voice
 * need no save step of their own. The getters hand the caller's default on to the store.
 */
namespace TokenHall.Game.Core.Settings;

/// <summary>The player's settings: preferences that are written out as soon as they are set.</summary>
public static class GameSetting
{
    public static void SetConfig(string name, string value)
    {
        // Voice.SetMusic(false, true), for example, stores "0" under its key and flushes it here
        // before the music is paused.
        App.Preferences.SetString(name, value);
        App.Preferences.Flush();
    }

    public static void SetConfig(string name, int value)
    {
        App.Preferences.SetInt(name, value);
        App.Preferences.Flush();
    }

    public static void SetConfig(string name, float value)
    {
        App.Preferences.SetFloat(name, value);
        App.Preferences.Flush();
    }

    public static string GetConfig(string name, string defaultValue) => App.Preferences.GetString(name, defaultValue);

    public static int GetConfig_Int(string name, int defaultValue) => App.Preferences.GetInt(name, defaultValue);

    public static float GetConfig_Float(string name, float defaultValue) => App.Preferences.GetFloat(name, defaultValue);
}
