using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using TokenHall.Content.Kit;

namespace TokenHall.Content.Art;

/// <summary>
/// The SVG drawings below this folder, as sprites by path such as "Icons/coin". A drawing's width and height are its
/// native size in canvas units. It may fill with the theme's gradients, such as url(#yellow), without defining them.
/// </summary>
public static partial class Artwork
{
    private const string Folder = "Art/";

    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static IEnumerable<string> Paths => typeof(Artwork).Assembly.GetManifestResourceNames()
        .Select(name => name[Folder.Length..].Replace('\\', '/'));

    public static Sprite Get(string path) => Sprites.GetOrAdd(path, Load);

    /// <summary>A sprite from SVG elements that the code has put together.</summary>
    internal static Sprite Compose(string name, int width, int height, FormattableString elements, Border border = default) =>
        FromSvg(name, FormattableString.Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{FormattableString.Invariant(elements)}</svg>"""))
        with
        { Border = border };

    private static Sprite Load(string path)
    {
        // A build on Windows names the resources with its own separator.
        var assembly = typeof(Artwork).Assembly;
        using var stream = assembly.GetManifestResourceStream(Folder + path)
            ?? assembly.GetManifestResourceStream(Folder + path.Replace('/', '\\'));
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException($"There is no drawing {path}."));
        return FromSvg(path, reader.ReadToEnd());
    }

    private static Sprite FromSvg(string name, string svg)
    {
        var root = RootElement().Match(svg);
        var size = new Vector2(Number(root.Groups["width"]), Number(root.Groups["height"]));
        var gradients = Tone.All.Where(tone => svg.Contains($"url(#{tone.Name})", StringComparison.Ordinal)).Select(tone => tone.Gradient);
        return new Sprite(name, new VectorPicture(svg.Insert(root.Index + root.Length, $"<defs>{string.Concat(gradients)}</defs>"), size));
    }

    private static float Number(Group digits) => float.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""<svg[^>]*\swidth="(?<width>[\d.]+)"\s+height="(?<height>[\d.]+)"[^>]*>""")]
    private static partial Regex RootElement();
}
