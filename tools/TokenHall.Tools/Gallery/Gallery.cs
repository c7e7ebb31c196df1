namespace TokenHall.Tools.Gallery;

/// <summary>Writes pictures of the game for reviewing its look.</summary>
internal static class Gallery
{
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

    /// <summary>Answers the exit code, which is 1 when the game logged an error.</summary>
    public static int Write(DirectoryInfo folder, string only, float scale)
    {
        folder.Create();
        using var studio = new Studio();
        foreach (var shot in Shots.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            studio.Clear();
            shot.Arrange(studio);
            studio.RunFrames();
            var path = Path.Combine(folder.FullName, shot.Name + ".png");
            var (width, height) = ((int)(Studio.Width * scale), (int)(Studio.Height * scale));
            File.WriteAllBytes(path, studio.Renderer.CapturePng(studio.Runtime, width, height, studio.Overlay));
            Console.WriteLine(path);
        }

        return studio.Errors == 0 ? 0 : 1;
    }
}
