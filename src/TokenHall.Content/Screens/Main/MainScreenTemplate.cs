/*
 * Builds the main screen around the hall: a column of buttons down each side, the skills, a task
 * strip and the upgrade panel at the bottom. Build lays out the regions and leaves repeated pieces
 * to helpers such as SideButton, BoostButton and Upgrade. Helpers that take the panel bind its
 * fields themselves; the others return a node, or hand labels back through out parameters, for
 * Build to bind. Later children lie over earlier ones, so the order within each With call matters.
 */
using TokenHall.Content.Kit;
using TokenHall.Game.UI.Screens.Main;
using static TokenHall.Content.Kit.Theme;
using static TokenHall.Content.Kit.Ui;

namespace TokenHall.Content.Screens.Main;

internal static class MainScreenTemplate
{
    /// <summary>
    /// Distance of both columns from the centre: the left one uses it negated, and Skills derives
    /// its own x from it.
    /// </summary>
    private const float ColumnX = 656;
    /// <summary>
    /// Side buttons are 178 high, so whole slots leave a gap of 28.
    /// </summary>
    private const float ColumnStep = 206;

    /// <summary>The screen's code puts the task button at this y, so the columns count from it.</summary>
    private const float FirstSlotY = 738;

    /// <summary>
    /// Upgrade cards are 472 wide, which leaves 24 between them. The shortcuts use the same step to
    /// stay centred over their cards. They are added after the cards because they overlap them: a
    /// card's top is at 230 from the panel's middle, and a shortcut reaches down to 200.
    /// </summary>
    private const float UpgradeStep = 496;
    /// <summary>
    /// Sets both the grid cell and the button, and BoostButton takes its corner radius from it, so
    /// the three stay in step.
    /// </summary>
    private const float SkillSize = 196;

    public static Node Build()
    {
        var panel = new UIMainPanel();
        return Screen(panel,
            Group("Left").At(-ColumnX, 220).With(
                SideButton("BtnTask", Tone.Violet, "trophy", slot: 0).Bind(out panel.BtnTask),
                SideButton("BtnMission", Tone.Blue, "map", slot: 1).Bind(out panel.BtnMission),
                SideButton("BtnCard", Tone.Pink, "capsule", slot: 2).Bind(out panel.BtnCard),
                SideButton("BtnSignIn", Tone.Green, "calendar", slot: 3).Bind(out panel.BtnSignIn),
                SideButton("BtnMoreGame", Tone.Yellow, "cabinet", slot: 4).Bind(out panel.BtnMoreGame)),
            Group("Right").At(ColumnX, 220).With(
                SideButton("BtnSetting", Tone.Violet, "gear", slot: 0).Bind(out panel.BtnSetting),
                SideButton("BtnShop", Tone.Blue, "bag", slot: 1).Bind(out panel.BtnShop),
                SideButton("BtnWelfare", Tone.Yellow, "gem", slot: 2).Bind(out panel.BtnWelfare).With(
                    Text("Text", Loud(46).Wrapped()).Sized(230, 112).At(Anchor.Bottom, 0, -26)),
                SideButton("BtnBabyGame", Tone.Green, "basketball", slot: 3.25f).Moving(Motions.Pulse()).Bind(out panel.BtnBabyGame).With(
                    Text("Time", Loud(46)).Sized(200, 56).At(Anchor.Bottom, 0, 8))),
            Skills(panel),
            GrowUpButton().Bind(out panel.BtnGrowUp),
            TaskStrip(panel),
            Plate("Upgrades", Ink with { A = 0.94f }, 64).Sized(1576, 530).At(Anchor.Bottom, 0, 195).Blocking().With(
                Upgrade("BtnAddQuantity", "1103", "cabinet", out panel.TextAddQuantity, out panel.TextAddQuantityNeedCoin)
                    .At(-UpgradeStep, 34).Bind(out panel.BtnAddQuantity),
                Upgrade("BtnIncreaseIncome", "1101", "coin", out panel.TextIncreaseIncome, out panel.TextIncreaseIncomeNeedCoin)
                    .At(0, 34).Bind(out panel.BtnIncreaseIncome),
                Upgrade("BtnIncreaseSpeed", "1102", "bolt", out panel.TextIncreaseSpeed, out panel.TextIncreaseSpeedNeedCoin)
                    .At(UpgradeStep, 34).Bind(out panel.BtnIncreaseSpeed),
                Shortcut("BtnAd_AddQuantity", -UpgradeStep).Bind(out panel.BtnAd_AddQuantity),
                Shortcut("BtnAd_IncreaseIncome", 0).Bind(out panel.BtnAd_IncreaseIncome),
                Shortcut("BtnAd_IncreaseSpeed", UpgradeStep).Bind(out panel.BtnAd_IncreaseSpeed)));
    }

    /// <summary>
    /// Slots count downwards from FirstSlotY and may be fractions: slot 3 gives y = 738 - 618 =
    /// 120, while BtnBabyGame at 3.25 gives 68.5. That extra quarter step makes room for the
    /// caption that hangs below BtnWelfare. The red dot starts hidden.
    /// </summary>
    private static RectNode SideButton(string name, Tone tone, string icon, float slot) =>
        Button(name, tone, 168, 178).At(0, FirstSlotY - slot * ColumnStep).With(Icon(icon, 128).At(0, 8), RedDot().Hidden());

    /// <summary>
    /// The pivot at the bottom makes 660 the lower edge of the group, so the column stands above
    /// the task strip and the upgrades. Its x is 16 - 656 = -640, slightly inward of the left
    /// column.
    /// </summary>
    private static RectNode Skills(UIMainPanel panel) =>
        Group("Skill").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 16 - ColumnX, 660).Bind(out panel.Skill)
            .Has(new GridLayout(1, new Vector2(SkillSize), 24)).With(
                SkillButton("BtnSkill1_money", Tone.Yellow, "money-bag").Bind(out panel.BtnSkill1_money),
                BoostButton("BtnSkill2_paper", Tone.Violet, "flyer", out panel.TextSkillTime_paper).Bind(out panel.BtnSkill2_paper),
                BoostButton("BtnSkill3_cola", Tone.Blue, "cola", out panel.TextSkillTime_cola).Bind(out panel.BtnSkill3_cola));

    /// <summary>
    /// The pulse is on the button and the wiggle on the icon, so each motion has a node of its own.
    /// </summary>
    private static RectNode SkillButton(string name, Tone tone, string icon) =>
        RoundButton(name, tone, SkillSize).Moving(Motions.Pulse(0.05f)).With(
            Twinkles(SkillSize, SkillSize),
            Icon(icon, 136).At(0, 8).Moving(Motions.Wiggle));

    /// <summary>
    /// Adds a dark radial cover and a time label over the icon of a plain skill button. The radius
    /// is 196 / 2 = 98, which makes the cover a circle. Its fill amount starts at 0, so nothing is
    /// covered until other code raises it.
    /// </summary>
    private static RectNode BoostButton(string name, Tone tone, string icon, out Label time) => SkillButton(name, tone, icon).With(
        Plate("Schedule", Dim, (int)SkillSize / 2).Stretch().Set<Image>(image => (image.FillMode, image.FillAmount) = (FillMode.Radial, 0)),
        Text("Time", Loud(48)).Stretch().Bind(out time));

    // The screen's code plays this button's click, and only when it opens something.
    private static RectNode GrowUpButton() =>
        Picture("BtnGrowUp", Shapes.Button(Tone.Pink)).Sized(292, 224).At(Anchor.BottomRight, -174, 780).Has(new Button()).With(
            Icon("arrow-up", 128).At(0, 34),
            Localized("Name", Loud(46), "1109").Sized(300, 56).At(0, -60),
            Text("Text", Loud(46, Tone.Yellow.Top)).Sized(320, 56).At(Anchor.Top, 0, 34));

    /// <summary>
    /// The insets are tied to the fixed widths on the right. In a strip 1480 wide the description
    /// ends at 1480 - 560 = 920, the reward row runs from 924 to 1204, and the claim button starts
    /// at 1214. Widening one of them means moving its neighbours.
    /// </summary>
    private static RectNode TaskStrip(UIMainPanel panel) =>
        Card("TaskFast", Cream).Sized(1480, 156).At(Anchor.Bottom, 0, 562).Blocking().Bind(out panel.TaskFast).With(
            Icon("trophy", 104).At(Anchor.Left, 88, 0),
            Text("Des", Plain(54).Left().Wrapped()).Stretch(left: 160, top: 14, right: 560, bottom: 14).Bind(out panel.TaskFast_des),
            Text("Bonus", Plain(46, Muted)).Sized(260, 52).At(Anchor.Right, -416, 34).Bind(out panel.TaskFast_bonus),
            Row("Reward", 8).Sized(280, 60).At(Anchor.Right, -416, -22).With(
                Icon("coin", 58),
                Text("GotNum", Plain(50, Gain)).Bind(out panel.TaskFast_gotNum)),
            Button("Claim", Tone.Grey, 244, 116).At(Anchor.Right, -144, 0).Bind(out panel.TaskFast_btn).With(
                Text("Name", Loud(54)).OnFace().Bind(out panel.TaskFast_btnName)));

    /// <summary>The whole card is the button. Its price tag is grey, under a green one that shows while the coins suffice.</summary>
    private static RectNode Upgrade(string name, string titleId, string icon, out Label level, out Label price) =>
        Plate(name, Cream).Sized(472, 392).Clickable().With(
            Plate("Well", Lilac, 36).Sized(176, 176).At(Anchor.TopLeft, 112, -112).With(Icon(icon, 152)),
            Localized("Name", Plain(68).Left(), titleId).Sized(236, 80).At(Anchor.TopRight, -132, -78),
            Text("Level", Plain(52, Tone.Violet.Bottom).Left()).Sized(236, 64).At(Anchor.TopRight, -132, -152).Bind(out level),
            Picture("NeedCoin", Shapes.Button(Tone.Grey)).Sized(432, 152).At(Anchor.Bottom, 0, 96).With(
                Picture("RawImage", Shapes.Button(Tone.Green)).Stretch(),
                Face(Icon("coin", 76), Text("Price", Loud(66)).Bind(out price))));

    /// <summary>
    /// The row layout sets the badge and the text side by side, so their x stays 0. The 7 lifts
    /// them from the button's middle.
    /// </summary>
    private static RectNode Shortcut(string name, float x) =>
        Button(name, Tone.Yellow, 330, 110).At(Anchor.Top, x, -10).Has(new RowLayout { Spacing = 8 }).With(
            VideoBadge(76).At(0, 7),
            Text("Text", Loud(48)).At(0, 7));
}
