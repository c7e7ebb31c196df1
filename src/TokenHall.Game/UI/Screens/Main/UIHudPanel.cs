/*
 * Floats progress rings and "+amount" labels over world nodes in answer to events. Each show event
 * takes a widget from a ChildPool under one of the panel's parent nodes, places it over the
 * anchor, and hands the anchor to the widget's own component. Rings begun over machines are also
 * remembered, so that a single event can end them together.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Events;
using TokenHall.Game.Core.Pools;
using TokenHall.Game.Core.World;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Main;

public sealed class UIHudPanelData : UIPanelData;

/// <summary>The rings and numbers that float over machines and the beverage stand.</summary>
public sealed class UIHudPanel : UIPanel<UIHudPanelData>
{
    public const string NAME = nameof(UIHudPanel);

    private const float RingScale = 0.8f;

    /// <summary>The original of every number.</summary>
    public Label Hud_number = null!;

    public Node ParentNumber = null!;

    /// <summary>The original of every ring.</summary>
    public Image Hud_schedule = null!;

    /// <summary>Holds the machines' rings.</summary>
    public Node Parent = null!;

    /// <summary>Holds all other rings.</summary>
    public Node Parent_pig = null!;

    /// <summary>
    /// Nothing takes a ring out again, so clearing can call End more than once on the same ring.
    /// Being a set, it holds a ring once however often that ring is begun.
    /// </summary>
    private readonly HashSet<HudSchedule> machineHuds = [];

    protected override void OnInit(IUIData? uiData)
    {
        Listen<Node, float>(EventUtil.onShowHudSchedule, ShowHudSchedule);
        Listen<Node, float>(EventUtil.onShowHudNumber, ShowHudNumber);
        Listen(EventUtil.onClearMachineHud, OnClearMachineHud);
    }

    private static bool IsOnMachine(Node anchor) => anchor.Name == Machine.HudAnchorName;

    private void ShowHudSchedule(Node anchor, float seconds)
    {
        var widget = ChildPool.Take(IsOnMachine(anchor) ? Parent : Parent_pig, Hud_schedule.Node.Clone).Scaled(RingScale);
        widget.PlaceOver(anchor.Position);
        if (widget.TryGet<HudSchedule>() is not { } ring)
        {
            return;
        }

        ring.Begin(seconds, anchor);
        if (IsOnMachine(anchor))
        {
            machineHuds.Add(ring);
        }
    }

    private void ShowHudNumber(Node anchor, float amount)
    {
        // A machine's anchor is itself the place for the number, while any other anchor gets it
        // one unit higher on Y. PlaceOver and Init must receive the same offset.
        var offset = IsOnMachine(anchor) ? Vector3.Zero : Vector3.UnitY;
        var widget = ChildPool.Take(ParentNumber, Hud_number.Node.Clone).Scaled(1);
        widget.PlaceOver(anchor.Position + offset);
        widget.Get<Label>().Text = "+" + UnitConversion.StringDisplay(BigDecimal.From(amount).value);
        widget.TryGet<HudNumber>()?.Init(anchor, offset);
    }

    private void OnClearMachineHud()
    {
        foreach (var ring in machineHuds)
        {
            ring.End();
        }
    }
}
