using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace TokenHall.Game.Core.State;

/// <summary>The record's place in the preferences, with the good record before it to fall back on.</summary>
internal sealed class SaveSlot(string key)
{
    public const string EncryptedKey = "encrypted";
    public const string SetAsideName = "damaged-save";

    /// <summary>The stored form of the newest record that is known to be playable.</summary>
    private string? _lastGood;

    public string PreviousKey => key + "_previous";

    /// <summary>The stored record, the one before it when it is damaged, or null for a fresh game.</summary>
    public UserData? Load()
    {
        // A wrong setting must stop the start here, or it would pass for a damaged record.
        SaveSecrets.Validate(App.Settings);
        var record = Read(key, isEncrypted: App.Preferences.GetInt(EncryptedKey) == 1, out var isDamaged);
        if (isDamaged)
        {
            record = Read(PreviousKey, isEncrypted: true, out _);
            App.Notices.Post(record is null ? Notice.StartedAfresh : Notice.RestoredPreviousSave);
        }

        _lastGood = record is null ? null : Encode(record);
        return record;
    }

    public void Save(UserData record)
    {
        var text = Encode(record);
        if (_lastGood is not null && _lastGood != text)
        {
            App.Preferences.SetString(PreviousKey, _lastGood);
        }

        App.Preferences.SetString(key, text);
        App.Preferences.SetInt(EncryptedKey, 1);
        if (UserDataCheck.FindFault(record) is null)
        {
            _lastGood = text;
        }
    }

    private static string Encode(UserData record) => SaveSecrets.Encrypt(UserDataJson.Write(record));

    private static UserData Decode(string text, bool isEncrypted)
    {
        var record = UserDataJson.Read(isEncrypted ? SaveSecrets.Decrypt(text) : text);
        if (!isEncrypted)
        {
            record.curTasks = null;
        }

        return UserDataCheck.FindFault(record) is { } fault ? throw new FormatException(fault) : record;
    }

    /// <summary>The record of an entry, or null when the entry is empty or damaged. A damaged one is set aside.</summary>
    private static UserData? Read(string entry, bool isEncrypted, out bool isDamaged)
    {
        isDamaged = false;
        var text = App.Preferences.GetString(entry);
        try
        {
            return text == "" ? null : Decode(text, isEncrypted);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException or ArgumentException)
        {
            isDamaged = true;
            Log.Warning($"The saved record {entry} is damaged and is set aside. {error.Message}");
            SetAside(entry, text);
            return null;
        }
    }

    private static void SetAside(string entry, string text)
    {
        try
        {
            App.Files.SetAside(SetAsideName, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var spareKey = $"{entry}_damaged_{CryptUtils.Md5(text, Encoding.UTF8)}";
            App.Preferences.SetString(spareKey, text);
            Log.Warning($"It could not be written to a file and is kept as the preference {spareKey}. {error.Message}");
        }
    }
}
