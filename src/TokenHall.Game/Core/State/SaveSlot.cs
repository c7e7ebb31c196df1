using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace TokenHall.Game.Core.State;

/// <summary>
/// The record's place in the preferences, with the good record before it to fall back on, and what is still owed to the
/// player beside it.
/// </summary>
internal sealed class SaveSlot(string key)
{
    public const string EncryptedKey = "encrypted";
    public const string SetAsideName = "damaged-save";

    /// <summary>The stored form of the newest record that is known to be playable.</summary>
    private string? _lastGood;

    public string PreviousKey => key + "_previous";

    public string OwedKey => key + "_owed";

    /// <summary>
    /// The stored record; when it is damaged or missing, the one before it, or else the one in the preferences before their
    /// latest write; null for a fresh game. The player is told of any loss.
    /// </summary>
    /// <param name="owed">What is owed on top of the record that is answered.</param>
    public UserData? Load(out OwedRewards owed)
    {
        // A wrong setting must stop the start here, or it would pass for a damaged record.
        SaveSecrets.Validate(App.Settings);
        var setAside = new HashSet<string>();
        var (record, entry) = ReadEither(setAside, out var isLost);
        if (isLost && record is null && App.Preferences.RestorePrevious())
        {
            Log.Warning("Neither saved record can be played, so the preferences before their latest write are restored.");
            (record, entry) = ReadEither(setAside, out _);
        }

        if (isLost)
        {
            App.Notices.Post(record is null ? Notice.StartedAfresh : Notice.RestoredPreviousSave);
        }

        _lastGood = record is null ? null : Encode(record);
        owed = record is null ? new() : ReadOwed(Digest(App.Preferences.GetString(entry)));

        // Only now is it known which of the stored values may be written over.
        App.Preferences.Release();
        return record;
    }

    /// <summary>Stores the record and what is owed on top of it in one write.</summary>
    public void Save(UserData record, OwedRewards owed)
    {
        var text = Encode(record);
        owed.record = Digest(text);
        App.Preferences.Together(() =>
        {
            if (_lastGood is not null && _lastGood != text)
            {
                App.Preferences.SetString(PreviousKey, _lastGood);
            }

            App.Preferences.SetString(key, text);
            App.Preferences.SetInt(EncryptedKey, 1);
            if (owed.IsEmpty)
            {
                App.Preferences.Remove(OwedKey);
            }
            else
            {
                App.Preferences.SetString(OwedKey, SaveSecrets.Encrypt(owed.Write()));
            }
        });

        if (UserDataCheck.FindFault(record) is null)
        {
            _lastGood = text;
        }
    }

    private static string Encode(UserData record) => SaveSecrets.Encrypt(UserDataJson.Write(record));

    private static string Digest(string storedRecord) => CryptUtils.Md5(storedRecord, Encoding.UTF8);

    /// <summary>What is owed on top of the record with a digest, or nothing when the entry belongs to another or is damaged.</summary>
    private OwedRewards ReadOwed(string recordDigest)
    {
        var text = App.Preferences.GetString(OwedKey);
        try
        {
            var owed = text == "" ? new() : OwedRewards.Read(SaveSecrets.Decrypt(text));
            if (owed.record == recordDigest || owed.IsEmpty)
            {
                return owed;
            }

            Log.Warning($"What {OwedKey} holds belongs to another record than the one loaded, and is not paid.");
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException or ArgumentException)
        {
            Log.Warning($"The entry {OwedKey} is damaged, and what it held is not paid. {error.Message}");
        }

        return new();
    }

    private static UserData Decode(string text, bool isEncrypted)
    {
        var record = UserDataJson.Read(isEncrypted ? SaveSecrets.Decrypt(text) : text);
        if (!isEncrypted)
        {
            record.curTasks = null;
        }

        if (UserDataCheck.FindFault(record) is { } fault)
        {
            throw new FormatException(fault);
        }

        if (UserDataCheck.CutOverlongCoolDowns(record))
        {
            Log.Warning("A cool-down in the saved record was longer than any that the game sets, and is cut short.");
        }

        return record;
    }

    /// <summary>
    /// The record, or the one before it when it is damaged or missing, with the entry that held it. A record is lost when
    /// it is damaged, or missing from preferences that have held one.
    /// </summary>
    private (UserData? Record, string Entry) ReadEither(HashSet<string> setAside, out bool isLost)
    {
        var record = Read(key, isEncrypted: App.Preferences.GetInt(EncryptedKey) == 1, setAside, out var isDamaged);
        var hasHeldOne = App.Preferences.Has(EncryptedKey) || App.Preferences.Has(PreviousKey);
        isLost = isDamaged || (record is null && hasHeldOne);
        if (isLost && !isDamaged)
        {
            Log.Warning($"The saved record {key} is missing.");
        }

        return isLost ? (Read(PreviousKey, isEncrypted: true, setAside, out _), PreviousKey) : (record, key);
    }

    /// <summary>
    /// The record of an entry, or null when there is none or it is damaged. A damaged one is set aside, once however often
    /// it is read.
    /// </summary>
    private static UserData? Read(string entry, bool isEncrypted, HashSet<string> setAside, out bool isDamaged)
    {
        var text = App.Preferences.GetString(entry);
        isDamaged = text == "" && App.Preferences.Has(entry);
        if (isDamaged)
        {
            Log.Warning($"The saved record {entry} is not a text.");
        }

        try
        {
            return text == "" ? null : Decode(text, isEncrypted);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException or ArgumentException)
        {
            isDamaged = true;
            Log.Warning($"The saved record {entry} is damaged and is set aside. {error.Message}");
            if (setAside.Add(text))
            {
                SetAside(entry, text);
            }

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
