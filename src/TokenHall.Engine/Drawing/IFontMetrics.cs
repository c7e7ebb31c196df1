using System.Text;

namespace TokenHall.Engine.Drawing;

/// <summary>A typeface by its family name. Without one, text is set in the host's own choice.</summary>
public sealed record Font(string Family);

/// <summary>The measures of the host's fonts.</summary>
public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float Advance(Rune character, Font? font);

    bool HasGlyph(Rune character, Font? font);
}
