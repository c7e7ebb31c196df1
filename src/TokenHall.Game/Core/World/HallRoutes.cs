using TokenHall.Game.Core.State;

namespace TokenHall.Game.Core.World;

/// <summary>The fixed lines along which customers walk on the current map. Floor points are (x, z).</summary>
internal static class HallRoutes
{
    private const int FirstMap = 1;
    private const int ShiftedMap = 4;
    private const float Corridor = 0.02f;
    private const float ShiftedCorridor = 3;
    private const float ExitEndX = -59.81f;

    /// <summary>The z of the way in.</summary>
    public static float CorridorZ => IsShifted ? ShiftedCorridor : Corridor;

    /// <summary>The door's z in the entrance, which is turned about so that its -z is the world's +z.</summary>
    public static float DoorLocalZ => IsShifted ? -ShiftedCorridor : Corridor;

    /// <summary>How far the queue's labels move along with the door.</summary>
    public static Vector3 LabelOffset => IsShifted ? new Vector3(-0.33f, 0, -2.86f) : Vector3.Zero;

    /// <summary>One map has its corridor off to the side.</summary>
    private static bool IsShifted => UserDataManager.instance.CurMissionId == ShiftedMap;

    /// <summary>From a lane to the corridor, down it to the back of the hall and round the corner.</summary>
    public static List<Vector2> WayOut(float laneX)
    {
        var (corridorZ, cornerX, exitZ) = UserDataManager.instance.CurMissionId switch
        {
            FirstMap => (0, -49.11f, -5.7f),
            ShiftedMap => (ShiftedCorridor, -52, -6.7f),
            _ => (0f, -51.71f, -7.2f),
        };
        return [new(laneX, corridorZ), new(cornerX, corridorZ), new(cornerX, exitZ), new(ExitEndX, exitZ)];
    }
}
