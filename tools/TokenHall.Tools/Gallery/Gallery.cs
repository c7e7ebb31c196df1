/*
 * Gathers the shots of all the subjects and writes each matching one as two PNG files, portrait
 * and wide. One studio serves the whole run and is cleared before every picture, so each shape is
 * arranged from the start instead of being resized. Errors do not stop the run; they show only in
 * the exit code.
 */
namespace TokenHall.Tools.Gallery;

/// <summary>Writes pictures of the game for reviewing its look.</summary>
internal static class Gallery
{
    private const float LandscapeShape = 16 / 9f;

    private static IEnumerable<Shot> Shots =>
    [
        .. MainShots.All,
        .. RewardShots.All,
        .. HallShots.All,
        .. CharacterShots.All,
        .. CardShots.All,
        .. CityShots.All,
        .. MachineShots.All,
        .. BridgeShots.All,
    ];

    /// <summary>The default window, and a landscape one of the same height.</summary>
    private static (string Suffix, Vector2 Size)[] Shapes(float scale)
    {
        // Both sides are rounded to whole pixels, as the capture takes integers. The wide shape
        // keeps the rounded height: 900 pixels high gives 1600 wide.
        var portrait = Vector2.Round(new Vector2(Studio.Width, Studio.Height) * scale);
        return [("", portrait), (".wide", Vector2.Round(portrait with { X = portrait.Y * LandscapeShape }))];
    }

    /// <summary>Answers the exit code, which is 1 when the game logged an error.</summary>
    public static int Write(DirectoryInfo folder, string only, float scale)
    {
        folder.Create();
        using var studio = new Studio();
        var shapes = Shapes(scale);
        foreach (var shot in Shots.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            foreach (var (suffix, size) in shapes)
            {
                studio.Clear();
                studio.WindowSize = size;
                shot.Arrange(studio);
                // Lets the game take in what Arrange did last, such as a moved camera, before the
                // capture.
                studio.RunFrames();
                var path = Path.Combine(folder.FullName, shot.Name + suffix + ".png");
                File.WriteAllBytes(path, studio.Renderer.CapturePng(studio.Runtime, (int)size.X, (int)size.Y, studio.Overlay));
                Console.WriteLine(path);
            }
        }

        return studio.Errors == 0 ? 0 : 1;
    }
}
