namespace TokenHall.Content.Cities;

/// <summary>
/// Where things stand on one map, in world space. The corridor runs along x from the door at its +x end, with a row of
/// two rooms for each step back. The door has the same x on every map.
/// </summary>
public sealed class HallPlan
{
    public const float DoorX = -36.7f;
    public const int MachinesPerRoom = 3;
    public const float RoomDepth = 2.7f;
    public const float MachinePitch = 1.5f;
    public const float CorridorHalfWidth = 1.1f;

    /// <summary>How far the line of the queue lies in front of the door.</summary>
    public const float QueueOffset = 1.4f;

    /// <summary>How far inside a building customers disappear, so that nobody sees it happen.</summary>
    public const float DoorwayDepth = 1.7f;

    public const float CameraPitch = 47;
    public const float CameraYaw = -50;

    /// <summary>How far apart flat layers of the ground must lie for the depths of the hall's camera, which looks down at its pitch, to keep them apart.</summary>
    public static readonly float GroundLayerGap = Camera.DepthGap(Camera.DefaultFar) / MathF.Sin(float.DegreesToRadians(CameraPitch));

    /// <summary>Half the height of the view, in world units.</summary>
    public const float ViewHalfHeight = 12.6f;

    /// <summary>The widest window, width over height, that shows more of the city at its sides; the scenery reaches that far.</summary>
    public const float WidestShape = 2.4f;

    /// <summary>The scale of machines and customers, which leaves floor showing between them in a full hall.</summary>
    public const float FigureScale = 0.86f;

    private const float FirstRowSetback = 1.95f;
    private const float QueueStep = 0.6f;
    private const int PlacesBeforeTheTurn = 3;
    private const float ExitEndX = -59.81f;
    private const float CameraDistance = 50;
    private const float LabelSpacing = 0.46f;

    // The middle of the view, as seen from the door.
    private static readonly Vector2 OpeningView = new(-1.1f, 1.4f);
    private static readonly Vector2 StandView = new(-2, -1.5f);

    private readonly Vector2 _exitTurn;

    private HallPlan(int mapId, int rooms, int longestQueue, float corridorZ, Vector2 exitTurn, Vector3 signShift = default)
    {
        (MapId, Rooms, LongestQueue, CorridorZ, _exitTurn) = (mapId, rooms, longestQueue, corridorZ, exitTurn);
        QueueSign = new Vector3(DoorX + 1.5f, 1.25f, -2.3f) + signShift;
    }

    public static IReadOnlyList<HallPlan> All { get; } =
    [
        new(1, rooms: 6, longestQueue: 18, corridorZ: 0.02f, exitTurn: new(-49.11f, -5.7f)),
        new(2, rooms: 8, longestQueue: 24, corridorZ: 0.02f, exitTurn: new(-51.71f, -7.2f)),
        new(3, rooms: 8, longestQueue: 24, corridorZ: 0.02f, exitTurn: new(-51.71f, -7.2f)),
        new(4, rooms: 10, longestQueue: 30, corridorZ: 3, exitTurn: new(-52, -6.7f), signShift: new(0.33f, 0, 2.86f)),
        new(5, rooms: 10, longestQueue: 30, corridorZ: 0.02f, exitTurn: new(-51.71f, -7.2f)),
    ];

    public static Quaternion CameraRotation { get; } = Calc.Euler(CameraPitch, CameraYaw, 0);

    /// <summary>The camera's position under its rig from which the tutorial shows the beverage stand.</summary>
    public static Vector3 CameraAtStand => new(5.12f, 1.3f, 0);

    /// <summary>The camera's position under its rig when a map opens.</summary>
    public static Vector3 CameraStart => new(UnderRig(OpeningView), 0);

    public int MapId { get; }

    public int Rooms { get; }

    public int LongestQueue { get; }

    public float CorridorZ { get; }

    /// <summary>The head of the queue.</summary>
    public Vector3 Door => new(DoorX, 0, CorridorZ);

    /// <summary>
    /// Where new customers appear: level with the third place of the queue, where it turns. A customer waits from the moment
    /// it appears, so it appears close to its place.
    /// </summary>
    public Vector3 Spawn => Door + new Vector3(QueueOffset, 0, 0);

    /// <summary>Just past the last place of the longest queue.</summary>
    public Vector3 QueueEnd => Door + new Vector3(QueueOffset, 0, QueueStep * (LongestQueue - PlacesBeforeTheTurn + 1));

    /// <summary>The corners of the way out, from the far end of the corridor into the building where it ends.</summary>
    public IReadOnlyList<Vector3> WayOut =>
        [new(_exitTurn.X, 0, CorridorZ), new(_exitTurn.X, 0, _exitTurn.Y), new(ExitEndX, 0, _exitTurn.Y)];

    /// <summary>The middle of the board that carries the queue's two labels. It faces the camera.</summary>
    public Vector3 QueueSign { get; }

    /// <summary>The middle of the label with the number of customers waiting; it has 70 by 60 overlay units of room.</summary>
    public Vector3 WaitingLabel => QueueSign - FromView(new Vector3(LabelSpacing, 0, 0));

    public Vector3 CapacityLabel => QueueSign + FromView(new Vector3(LabelSpacing, 0, 0));

    /// <summary>The middle of the beverage stand's floor.</summary>
    public Vector3 Stand => Door + new Vector3(2.1f, 0, -5.2f);

    /// <summary>The position of the camera's parent, whose rotation is <see cref="CameraRotation"/>.</summary>
    public Vector3 CameraRig => Door + FromView(new Vector3(StandView, -CameraDistance) - CameraAtStand);

    /// <summary>The camera's left and lower bounds under its rig.</summary>
    public Vector2 CameraMin => UnderRig(new Vector2(Seen(MachinePlace((Rooms - 1) * MachinesPerRoom - 1)).X + 0.5f, -4));

    /// <summary>The camera's right and upper bounds under its rig.</summary>
    public Vector2 CameraMax => UnderRig(new Vector2(Seen(QueueEnd + Vector3.UnitZ * DoorwayDepth).X - 3.5f, Seen(MachinePlace(Rooms * MachinesPerRoom - 1)).Y - 1));

    /// <summary>The camera's position under its rig in the middle of its bounds, where the view is centred on the hall.</summary>
    public Vector2 CameraMiddle => (CameraMin + CameraMax) / 2;

    public static HallPlan Of(int mapId) => All[mapId - 1];

    /// <summary>Where the player of a machine stands, whatever the number of rooms. Rooms alternate between -z and +z.</summary>
    public Vector3 MachinePlace(int machine)
    {
        var (room, seat) = Math.DivRem(machine, MachinesPerRoom);
        var side = room % 2 == 0 ? -1 : 1;
        return Door + new Vector3(-FirstRowSetback - room / 2 * RoomDepth, 0, side * (CorridorHalfWidth + (seat + 0.5f) * MachinePitch));
    }

    /// <summary>How far a world point shows to the right of the door and above it.</summary>
    public Vector2 Seen(Vector3 point) => Vector3.Transform(point - Door, Quaternion.Inverse(CameraRotation)).AsVector2();

    /// <summary>The camera's position under its rig that centres the view on a point as <see cref="Seen"/> gives it.</summary>
    public static Vector2 UnderRig(Vector2 seen) => seen - StandView + CameraAtStand.AsVector2();

    private static Vector3 FromView(Vector3 offset) => Vector3.Transform(offset, CameraRotation);
}
