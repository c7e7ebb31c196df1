using System.Text.Json;
using Microsoft.Extensions.Configuration;
using TokenHall.Desktop.Rendering;
using TokenHall.Desktop.Storage;

namespace TokenHall.Desktop;

/// <summary>The shipped settings, overridden by the player's file, overridden by variables such as TOKENHALL_Save__Key.</summary>
public sealed class DesktopSettings : ISettings
{
    /// <summary>The groups of settings, which hold nothing but settings.</summary>
    private static readonly string[] Groups = ["Save", "Bridge", "Bridge:Rating", "Tracking", "Analytics", "Rendering"];

    /// <summary>Every setting that the game reads, each of which is one value.</summary>
    private static readonly string[] Values =
    [
        "Save:Key", "Save:Vector", "PrivacyPolicyUrl", "Bridge:Channel", "Bridge:NetworkReachable", "Bridge:RewardedVideosReady",
        "Bridge:InterstitialsReady", "Bridge:Rating:Show", "Bridge:Rating:CloseCountdown", "Tracking:EventServer",
        "Tracking:InstallServer", "Tracking:AppId", "Tracking:AppKey", "Analytics:StoreKey", "Analytics:PublisherKey",
        RenderingPaths.Setting,
    ];

    private readonly IConfiguration _values;

    /// <summary>Throws a <see cref="StartupException"/> that names a setting of the wrong kind.</summary>
    public DesktopSettings(DataFolder folder)
    {
        var (shipped, players) = (ShippedFile(), folder.PathOf("settings.json"));
        _values = new ConfigurationBuilder()
            .AddConfiguration(ReadFile(shipped))
            .AddConfiguration(ReadFile(players))
            .AddEnvironmentVariables("TOKENHALL_")
            .Build();
        if ((FindNull(shipped) ?? FindNull(players) ?? FindWrongShape()) is { } problem)
        {
            throw new StartupException(problem);
        }
    }

    public string this[string key] => _values[key] ?? "";

    /// <summary>The file that the game is shipped with, which holds the save's key among others.</summary>
    private static string ShippedFile()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "appsettings.json");
        return File.Exists(path)
            ? path
            : throw new StartupException($"The settings file \"{path}\" is missing. Put it back from the game's package, or install it again.");
    }

    /// <summary>A null in a file, which the configuration would take for an empty text.</summary>
    private static string? FindNull(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        using var document = JsonDocument.Parse(File.ReadAllBytes(path), new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        return Array.Find([.. Groups, .. Values], key => Find(document.RootElement, key) is { ValueKind: JsonValueKind.Null }) is { } wrong
            ? Wrong(wrong, "null")
            : null;
    }

    /// <summary>The element at a key of the configuration, whose parts match the file's names in any case; the last of equals wins.</summary>
    private static JsonElement? Find(JsonElement root, string key)
    {
        var found = root;
        foreach (var part in key.Split(':'))
        {
            JsonElement? next = null;
            if (found.ValueKind == JsonValueKind.Object)
            {
                foreach (var entry in found.EnumerateObject().Where(entry => string.Equals(entry.Name, part, StringComparison.OrdinalIgnoreCase)))
                {
                    next = entry.Value;
                }
            }

            if (next is not { } child)
            {
                return null;
            }

            found = child;
        }

        return found;
    }

    /// <summary>A setting that holds a group or a list, or a group that holds a value, from any source.</summary>
    private string? FindWrongShape()
    {
        if (Array.Find(Values, key => _values.GetSection(key).GetChildren().Any()) is { } grouped)
        {
            var isList = _values.GetSection(grouped).GetChildren().All(child => int.TryParse(child.Key, out _));
            return Wrong(grouped, isList ? "a list" : "a group");
        }

        return Array.Find(Groups, key => _values.GetSection(key).Value is not null) is { } valued
            ? $"The setting {valued} must be a group of settings, not a single value."
            : null;
    }

    private static string Wrong(string key, string kind) => $"The setting {key} must be a single value, not {kind}.";

    private static IConfiguration ReadFile(string path)
    {
        try
        {
            return new ConfigurationBuilder().AddJsonFile(path, optional: true).Build();
        }
        catch (Exception exception) when (exception is InvalidDataException || DiskFault.Is(exception))
        {
            // The parser's own message is left out because it quotes the file, which may hold keys.
            var place = exception.GetBaseException() is System.Text.Json.JsonException { LineNumber: { } line }
                ? FormattableString.Invariant($" (line {line + 1})")
                : "";
            throw new StartupException($"The settings file \"{path}\" can't be read as a JSON object{place}. Correct it or remove it.");
        }
    }
}
