using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using TokenHall.Content;
using TokenHall.Content.Screens;
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Tweens;
using TokenHall.Game.Services.Ads;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;
using TokenHall.Game.UI.Screens.Cards;
using TokenHall.Game.UI.Screens.Main;

namespace TokenHall.Tests;

/// <summary>What holds the layers together and the compiler cannot see.</summary>
public sealed class ArchitectureTests
{
    private const BindingFlags PublicFields = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public;

    /// <summary>Paths that a screen looks up only where its first choice is missing.</summary>
    private static readonly HashSet<(string Screen, string Path)> Fallbacks = [(UIGetGiftPanel.NAME, "Fx_lottery_done2")];

    /// <summary>The parts of the game that Content builds on as a whole: the interface framework, the tables and the tweens.</summary>
    private static readonly string[] ContentsNamespaces =
        [typeof(UIPanel).Namespace!, typeof(DesignTable<>).Namespace!, typeof(AnimSystem).Namespace!];

    /// <summary>Besides those, the text in the player's language, which labels follow, and the packaged settings that Content registers.</summary>
    private static readonly Type[] ContentsTypes = [typeof(Localization), typeof(LocalizationManager), typeof(NumberText), typeof(SettingAsset)];

    /// <summary>The player's state, the economy and the platform services, whose components Content may only place and bind.</summary>
    private static readonly string[] OffLimitsToContent =
        [typeof(UserData).Namespace!, typeof(CoinManager).Namespace!, typeof(AdsManager).Namespace![..typeof(AdsManager).Namespace!.LastIndexOf('.')]];

    [Fact]
    public void EveryScreenBindsItsFieldsAndHasEveryChildThatItsCodeLooksUp()
    {
        using var game = new TestGame();
        var faults = new List<string>();
        foreach (var name in ScreenCatalog.Names)
        {
            var screen = App.Resources.Require<Template>(DefaultPanelLoader.PathOf(name)).Build();
            var panel = screen.Get<UIPanel>();
            var own = screen.SelfAndDescendants().ToHashSet();
            var trees = new List<Node> { screen };
            foreach (var field in ScreenClasses(panel.GetType()).SelectMany(type => type.GetFields(PublicFields)))
            {
                var value = field.GetValue(panel);
                var where = $"{name}.{field.Name}";
                if (value is null && !field.FieldType.IsValueType
                    && new NullabilityInfoContext().Create(field).ReadState != NullabilityState.Nullable)
                {
                    faults.Add($"{where} is not bound.");
                }
                else if (value is Template rows)
                {
                    trees.Add(rows.Build());
                }
                else if (((value as Component)?.Node ?? value as Node) is { } node && !own.Contains(node))
                {
                    faults.Add($"{where} is bound to {node}, outside the screen.");
                }
            }

            var nodes = trees.SelectMany(tree => tree.SelfAndDescendants()).ToList();
            faults.AddRange(ChildLookups.Of(ScreenClasses(panel.GetType()), IsScreenHelper).Distinct()
                .Where(path => !Fallbacks.Contains((name, path)) && !nodes.Any(node => node.Find(path) is not null))
                .Select(path => $"{name} looks up {path}, which it does not have."));
        }

        Assert.Contains("Offset/Prize/Star/Level", ChildLookups.Of([typeof(UILevelUpPanel)], IsScreenHelper));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void ContentUsesOfTheGameOnlyItsFrameworkTablesTweensAndTheComponentsThatItsTemplatesPlace()
    {
        var faults = ContentTrespasses(typeof(GameContent).Assembly);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheCheckOfContentFindsTheStateTheEconomyAndTheServicesThatTheTestsUse()
    {
        var faults = ContentTrespasses(typeof(ArchitectureTests).Assembly);

        Assert.Contains($"{typeof(CoinManager).FullName} is the game's own.", faults);
        Assert.Contains($"{typeof(UserDataManager).FullName} is the game's own.", faults);
        Assert.Contains($"{typeof(AdsManager).FullName}.{nameof(AdsManager.ShowRewardAds)} is more than placing and binding the component.", faults);
        Assert.DoesNotContain(faults, fault => fault.StartsWith(typeof(UIPanel).FullName!, StringComparison.Ordinal));
    }

    [Fact]
    public void AResetPutsEveryMutableStaticFieldOfTheEngineAndTheGameBackAtItsFirstValue()
    {
        Assembly[] layers = [typeof(App).Assembly, typeof(UIPanel).Assembly];
        var first = StaticFields.First(layers);
        using (var game = new TestGame())
        {
            game.Boot(PreparedSave.FullyUpgraded(4));
            game.RunSeconds(30);
        }

        var fields = layers.SelectMany(StaticFields.Of).Where(field => !IsKept(field.Field)).ToList();
        var before = fields.Select(field => field.Field.GetValue(null)).ToList();
        fields.ForEach(field => Perturb(field.Field));
        StaticState.Reset();
        var faults = fields.Select((field, index) =>
                (field.Name, field.Field, Was: before[index], First: first[field.Name], Now: StaticFields.Read(field.Field)))
            .Where(field => field.First != field.Now).ToList();

        // What no reset mends would otherwise stay changed for the tests that follow.
        faults.Where(field => !field.Field.IsInitOnly).ToList().ForEach(field => field.Field.SetValue(null, field.Was));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(field => $"{field.Name} is {field.Now}, not {field.First}.")));
    }

    /// <summary>What an assembly, read as if it were Content, uses of the game beyond what Content may.</summary>
    private static List<string> ContentTrespasses(Assembly content)
    {
        var faults = new List<string>();
        foreach (var use in AssemblyUses.Of(content, typeof(UIPanel).Assembly))
        {
            var outer = use.Type;
            while (outer.DeclaringType is { } declaring)
            {
                outer = declaring;
            }

            // A template places components, names its nodes after a choice, and gives a screen the type of its data.
            var isPlaced = outer.IsSubclassOf(typeof(Component));
            var isBound = isPlaced || outer.IsEnum || typeof(IUIData).IsAssignableFrom(outer);
            var isOffLimits = OffLimitsToContent.Any(name => outer.Namespace == name || outer.Namespace!.StartsWith(name + ".", StringComparison.Ordinal));
            if (ContentsNamespaces.Contains(outer.Namespace) || ContentsTypes.Contains(outer) || (isBound && !isOffLimits))
            {
                continue;
            }

            if (!isPlaced)
            {
                faults.Add($"{use.Type.FullName} is the game's own.");
            }
            else if (use.Member is not (null or ".ctor") && !use.IsField)
            {
                faults.Add($"{use} is more than placing and binding the component.");
            }
        }

        return faults.Distinct().ToList();
    }

    /// <summary>A screen's own class and the bases that it shares with its kin, below the framework.</summary>
    private static IEnumerable<Type> ScreenClasses(Type panel)
    {
        for (var type = panel; type.Namespace != typeof(UIPanel).Namespace; type = type.BaseType!)
        {
            yield return type;
        }
    }

    /// <summary>A class that works on the children of the screens that use it, such as <see cref="CardView"/>.</summary>
    private static bool IsScreenHelper(Type type) =>
        type.Namespace?.StartsWith("TokenHall.Game.UI.Screens", StringComparison.Ordinal) == true && !type.IsSubclassOf(typeof(UIPanel));

    /// <summary>What a reset rightly leaves as it is: the resets, the runtime that each new one replaces, and the tables.</summary>
    private static bool IsKept(FieldInfo field) => field.DeclaringType switch
    {
        { IsGenericType: true } table => table.GetGenericTypeDefinition() == typeof(DesignTable<>),
        var type => (type, field.Name) is ({ } registry, "Resets") && registry == typeof(StaticState)
            || (type, field.Name) is ({ } runtime, "s_current") && runtime == typeof(Runtime),
    };

    /// <summary>
    /// Changes a field of a simple type, and puts a blank object in an empty field of a class, so that a reset that forgets
    /// the field shows even where the game has left it as it was.
    /// </summary>
    private static void Perturb(FieldInfo field)
    {
        object? other = field.GetValue(null) switch
        {
            bool flag => !flag,
            int number => number + 1,
            long number => number + 1,
            float number => number + 1,
            double number => number + 1,
            string text => text + "?",
            Enum choice => Enum.ToObject(choice.GetType(), Convert.ToInt64(choice, CultureInfo.InvariantCulture) + 1),
            DateTime time => time.AddDays(1),
            Vector3 point => point + Vector3.One,
            Quaternion turn => turn * Quaternion.CreateFromYawPitchRoll(1, 0, 0),
            null when field.FieldType is { IsClass: true, IsAbstract: false, IsArray: false } type && type != typeof(string)
                && !type.IsSubclassOf(typeof(Delegate)) => RuntimeHelpers.GetUninitializedObject(type),
            _ => null,
        };
        if (other is not null && !field.IsInitOnly)
        {
            field.SetValue(null, other);
        }
    }
}
