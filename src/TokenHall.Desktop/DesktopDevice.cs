using System.Globalization;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace TokenHall.Desktop;

/// <summary>Finds out what kind of machine this is, but nothing that tells it from others of its kind.</summary>
internal static class DesktopDevice
{
    private const int BytesPerMegabyte = 1 << 20;

    /// <summary>Needs a current OpenGL context, which has no portable way to tell its memory.</summary>
    public static DeviceFacts Describe(Func<string, nint> findFunction)
    {
        using var gl = GL.GetApi(findFunction);
        var compressed = new int[gl.GetInteger(GetPName.NumCompressedTextureFormats)];
        if (compressed.Length > 0)
        {
            gl.GetInteger(GetPName.CompressedTextureFormats, compressed);
        }

        return new DeviceFacts
        {
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            OperatingSystem = RuntimeInformation.OSDescription,
            Processor = RuntimeInformation.ProcessArchitecture.ToString(),
            MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
            GraphicsDevice = gl.GetStringS(StringName.Renderer),
            GraphicsApi = "OpenGLCore",
            MaxTextureSize = gl.GetInteger(GetPName.MaxTextureSize),
            ShaderLevel = decimal.TryParse(
                gl.GetStringS(StringName.ShadingLanguageVersion).Split(' ')[0], CultureInfo.InvariantCulture, out var version)
                ? (int)(version * 10)
                : 0,
            TextureFormats = [(uint)InternalFormat.Rgb8, (uint)InternalFormat.Rgba8, .. compressed.Select(format => (uint)format)],
        };
    }
}
