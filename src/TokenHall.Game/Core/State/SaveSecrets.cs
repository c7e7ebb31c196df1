using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace TokenHall.Game.Core.State;

/// <summary>The settings that hold the key and the vector with which the record is encrypted.</summary>
public static class SaveSecrets
{
    public const string KeySetting = "Save:Key";
    public const string VectorSetting = "Save:Vector";

    private const int KeyLength = 24;
    private const int VectorLength = 8;

    /// <summary>Why the settings cannot be used, in words that never quote them, or null when they can.</summary>
    public static string? FindProblem(ISettings settings)
    {
        if ((CheckLength(KeySetting, KeyLength) ?? CheckLength(VectorSetting, VectorLength)) is { } problem)
        {
            return problem;
        }

        return TripleDES.IsWeakKey(Encoding.ASCII.GetBytes(settings[KeySetting]))
            ? $"The setting {KeySetting} is a weak key: its groups of eight characters must differ."
            : null;

        string? CheckLength(string name, int length) => settings[name].Length == length && Ascii.IsValid(settings[name])
            ? null
            : string.Create(CultureInfo.InvariantCulture, $"The setting {name} must be exactly {length} ASCII characters.");
    }

    /// <summary>Throws with the <see cref="FindProblem"/> message when there is one.</summary>
    public static void Validate(ISettings settings)
    {
        if (FindProblem(settings) is { } problem)
        {
            throw new InvalidOperationException(problem);
        }
    }

    internal static string Encrypt(string json) =>
        CryptUtils.Encrypt(json, App.Settings[KeySetting], App.Settings[VectorSetting], CryptUtils.EncryptType.C);

    internal static string Decrypt(string text) =>
        CryptUtils.Decrypt(text, App.Settings[KeySetting], App.Settings[VectorSetting], CryptUtils.EncryptType.C);
}
