/*
 * Turns a sprite's style into a Skia colour filter, made on first request and kept until disposal.
 * For reduces the style to a key and calls Create only when the key is new. The filters belong to
 * this cache, so callers must not dispose them.
 */
using SkiaSharp;

namespace TokenHall.Desktop.Rendering.Flat;

/// <summary>The colour filters that tint, grey and lighten sprites.</summary>
internal sealed class StyleFilters : IDisposable
{
    private const uint Opaque = 0xFF000000;
    private const float Lightening = 0.12f;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly Dictionary<(uint Tint, bool IsGrey, bool IsLit), SKColorFilter> _filters = [];

    /// <summary>The filter for all of a style but its opacity; null when it changes no colour.</summary>
    public SKColorFilter? For(SpriteStyle style)
    {
        // Alpha is forced to 255, so styles that differ only in opacity share a filter, and a
        // white tint becomes uint.MaxValue whatever its opacity.
        var key = (style.Tint.Argb | Opaque, style.IsGrey, style.IsLit);
        if (key == (uint.MaxValue, false, false))
        {
            return null;
        }

        if (!_filters.TryGetValue(key, out var filter))
        {
            _filters[key] = filter = Create(style);
        }

        return filter;
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values)
        {
            filter.Dispose();
        }
    }

    private static SKColorFilter Create(SpriteStyle style)
    {
        var lift = style.IsLit ? Lightening : 0;
        return SKColorFilter.CreateColorMatrix(
            [.. Row(Vector3.UnitX, style.Tint.R), .. Row(Vector3.UnitY, style.Tint.G), .. Row(Vector3.UnitZ, style.Tint.B), 0, 0, 0, 1, 0]);

        float[] Row(Vector3 channel, float tint)
        {
            // The lift raises darks more than lights: lit, with a white tint, 0 becomes 0.12, 0.5
            // becomes 0.59, and 1 becomes 1.06, which clamps to 1.
            var weights = (style.IsGrey ? Luminance : channel) * tint * (1 - lift / 2);
            return [weights.X, weights.Y, weights.Z, 0, lift];
        }
    }
}
