using Microsoft.Extensions.Configuration;
using TokenHall.Desktop.Storage;

namespace TokenHall.Desktop;

/// <summary>The shipped settings, overridden by the player's file, overridden by variables such as TOKENHALL_Save__Key.</summary>
public sealed class DesktopSettings(DataFolder folder) : ISettings
{
    private readonly IConfiguration _values = new ConfigurationBuilder()
        .AddConfiguration(ReadFile(ShippedFile()))
        .AddConfiguration(ReadFile(folder.PathOf("settings.json")))
        .AddEnvironmentVariables("TOKENHALL_")
        .Build();

    public string this[string key] => _values[key] ?? "";

    /// <summary>The file that the game is shipped with, which holds the save's key among others.</summary>
    private static string ShippedFile()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "appsettings.json");
        return File.Exists(path)
            ? path
            : throw new StartupException($"The settings file \"{path}\" is missing. Put it back from the game's package, or install it again.");
    }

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
