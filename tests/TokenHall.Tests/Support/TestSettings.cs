using Microsoft.Extensions.Configuration;

namespace TokenHall.Tests.Support;

/// <summary>The settings that ship with the game, which a test may change.</summary>
public sealed class TestSettings : ISettings
{
    private static readonly IConfiguration Shipped = new ConfigurationBuilder().AddJsonFile("appsettings.json").Build();

    private readonly Dictionary<string, string> _changed = [];

    public string this[string key]
    {
        get => _changed.GetValueOrDefault(key) ?? Shipped[key] ?? "";
        set => _changed[key] = value;
    }
}
