using TokenHall.Content.Cities;
using TokenHall.Content.Hall;
using TokenHall.Content.Kit;
using TokenHall.Content.Screens;
using TokenHall.Game.Core.Startup;
using TokenHall.Game.Core.World;
using TokenHall.Game.Services.Ads;

namespace TokenHall.Content.Scenes;

/// <summary>The scene in which the game is played: the hall of every map, its camera and the start-up.</summary>
public static class GameScene
{
    public const string Name = ApplicationScene.GameSceneName;

    /// <summary>So high that every frame follows the pointer all the way.</summary>
    private const float CameraSmoothing = 2000;

    private const float QueueLabelSize = 46;
    private const float BoostDepth = 10;

    private static readonly Vector2 QueueLabelBox = new(70, 60);

    internal static void Register(ResourceLibrary resources)
    {
        resources.AddScene(Name, Build);
        resources.AddTemplate("Prefabs/" + Customer.EmojiName, HallEffects.MoodMarks);
    }

    private static IEnumerable<Node> Build()
    {
        var cameraRig = CameraRig(out var camera);
        var entrance = Entrance();
        var scenery = HallPlan.All
            .Select(plan => CityScenery.For(plan).Hidden().Has(new HallFraming(plan, camera, entrance.m_begin)))
            .ToArray();

        // The boosts travel with the camera, so that they show in whichever part of the hall the player looks at.
        camera.Node.With(
            HallEffects.FlyerRain().Hidden().At(0, 0, BoostDepth).Bind(out Node flyers),
            HallEffects.Fizz().Hidden().At(0, 0, BoostDepth).Bind(out Node fizz));
        var map = new GameMap
        {
            m_entrance = entrance,
            machineRoom = MachineRoom(),
            Missions = scenery,
            m_skill_2_VFX = flyers,
            m_skill_3_VFX = fizz,
        };

        // The start-up comes last: it needs all the rest on the stage.
        return
        [
            cameraRig,
            new Node(GameMap.NodeName).Has(map).With([entrance.Node, map.machineRoom.Node, .. scenery]),
            new Node("Ads").Has(new AdsManager(), new IapManager()),
            RatingTemplate.Build(),
            new Node(nameof(GameGate)).Has(new PBase(), new GameGate()),
        ];
    }

    private static Node CameraRig(out CameraCtrl control)
    {
        var camera = new Camera
        {
            IsMain = true,
            HalfHeight = HallPlan.ViewHalfHeight,
            WidestShape = HallPlan.WidestShape,
            Background = Theme.Ink,
        };
        control = new CameraCtrl { smooth = CameraSmoothing };
        return new Node("CameraRig") { LocalRotation = HallPlan.CameraRotation }
            .With(new Node("Main Camera").Has(camera, control, new FingerSpeed()));
    }

    private static Entrance Entrance()
    {
        // The door and the labels move towards their parent's -z on the map whose corridor lies towards the world's +z.
        var plan = HallPlan.Of(1);
        var node = new Node(nameof(Entrance)).With(
            new Node("Front").Turned(y: 180).With(
                new Node("Door").At(TurnedAbout(plan.Door)).Bind(out Node door),
                new Node("Labels").With(new Node("Board").With(
                    QueueLabel("Waiting", plan.WaitingLabel).Bind(out WorldLabel waiting),
                    QueueLabel("Capacity", plan.CapacityLabel).Bind(out WorldLabel capacity)))),
            new Node("Begin").Bind(out Node begin),
            new Node("Customers").Bind(out Node customers),
            new Node("MoneyEffects").Bind(out Node bursts));
        return node.Add(new Entrance
        {
            m_door = door,
            m_begin = begin,
            m_customNode = customers,
            m_textLineupNum1 = waiting,
            m_textLineupNum2 = capacity,
            m_moneyParticle = new Template(HallEffects.MoneyBurst),
            m_particleNode = bursts,
        });
    }

    private static Node QueueLabel(string name, Vector3 position) =>
        new Node(name).At(TurnedAbout(position)).Has(new WorldLabel(Theme.Plain(QueueLabelSize, Color.White), QueueLabelBox));

    private static Vector3 TurnedAbout(Vector3 point) => new(-point.X, point.Y, -point.Z);

    private static MachineRoom MachineRoom()
    {
        var layouts = HallPlan.All.SelectMany(plan => Enumerable.Range(1, plan.Rooms).Select(rooms => Layout(plan, rooms))).ToArray();
        return new Node(nameof(MachineRoom))
            .With(new Node("Machines").Bind(out Node machines), new Node("Layouts").Hidden().With(layouts))
            .Add(new MachineRoom { m_machinesParent = machines, missionPosDatas = layouts });
    }

    private static Node Layout(HallPlan plan, int rooms) => new Node("Layout").With(
        Enumerable.Range(0, rooms * HallPlan.MachinesPerRoom).Select(machine => new Node("Place").At(plan.MachinePlace(machine))));

    /// <summary>Keeps the hall under the pointer that drags it, at any shape of the window.</summary>
    private sealed class FingerSpeed : Component, IScreenListener
    {
        public void OnScreenResized() => Fit();

        protected override void OnEnable() => Fit();

        private void Fit() => Node.Get<CameraCtrl>().speed = -1 / Node.Get<Camera>().ScreenUnitsPerWorldUnit;
    }
}
