namespace TokenHall.Engine.Platform;

/// <summary>What a host knows about the machine. What it does not know stays empty or 0.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = "";

    public string OperatingSystem { get; init; } = "";

    public string Processor { get; init; } = "";

    public int MemoryMegabytes { get; init; }

    public string GraphicsDevice { get; init; } = "";

    public int GraphicsMemoryMegabytes { get; init; }

    public string GraphicsApi { get; init; } = "";

    public int MaxTextureSize { get; init; }

    /// <summary>The shading language's version times ten.</summary>
    public int ShaderLevel { get; init; }

    /// <summary>The graphics API's numbers of the texture formats that the device takes.</summary>
    public IReadOnlyCollection<uint> TextureFormats { get; init; } = [];
}
