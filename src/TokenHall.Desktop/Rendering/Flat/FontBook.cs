using System.Text;
using SkiaSharp;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>Chooses a system typeface for each character: a bold rounded one, a Chinese one, or whatever has it.</summary>
public sealed class FontBook : IFontMetrics
{
    private const float MeasuringSize = 256;

    private static readonly string[] RoundedFamilies = ["Quicksand", "Arial Rounded MT Bold", "SF Pro Rounded", "Segoe UI"];
    private static readonly string[] ChineseFamilies = ["WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC"];

    private readonly SKTypeface? _installedRounded = FirstInstalled(SKFontStyle.Bold, RoundedFamilies);

    // Not bold: with the weight that the painter adds, the strokes of bold Chinese would run together.
    private readonly Lazy<SKTypeface?> _chinese = new(() => FirstInstalled(SKFontStyle.Normal, ChineseFamilies));
    private readonly Dictionary<(Rune, Font?), Letter> _letters = [];

    public bool HasRounded => _installedRounded is not null;

    public bool HasChinese => HasGlyph(new Rune('游'), null);

    private SKTypeface Rounded => _installedRounded ?? SKTypeface.Default;

    public float Advance(Rune character, Font? font) => Find(character, font).Advance;

    public bool HasGlyph(Rune character, Font? font) => Find(character, font).Glyph != 0;

    internal Letter Find(Rune character, Font? font)
    {
        if (!_letters.TryGetValue((character, font), out var letter))
        {
            _letters[(character, font)] = letter = Choose(character, font);
        }

        return letter;
    }

    // The system answers an unknown family with a stand-in, hence the check of the name.
    private static SKTypeface? FirstInstalled(SKFontStyle style, params string[] families) => families
        .Select(family => (Family: family, Face: SKFontManager.Default.MatchFamily(family, style)))
        .FirstOrDefault(match => match.Face?.FamilyName.StartsWith(match.Family, StringComparison.OrdinalIgnoreCase) == true).Face;

    private Letter Choose(Rune character, Font? font) =>
        Letter.In(font is null ? null : FirstInstalled(SKFontStyle.Bold, font.Family), character)
        ?? Letter.In(Rounded, character)
        ?? Letter.In(_chinese.Value, character)
        ?? Letter.In(SKFontManager.Default.MatchCharacter(character.Value), character)
        ?? new Letter(Rounded, 0, 0.5f);

    /// <summary>One character in one typeface, with its width as a share of the font size.</summary>
    internal readonly record struct Letter(SKTypeface Face, ushort Glyph, float Advance)
    {
        public static Letter? In(SKTypeface? face, Rune character)
        {
            if (face is null)
            {
                return null;
            }

            using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Subpixel = true };
            var glyph = font.GetGlyph(character.Value);
            return glyph == 0 ? null : new Letter(face, glyph, font.MeasureText([glyph]) / MeasuringSize);
        }
    }
}
