/*
 * Runs a timed match in which each lane button throws a ball at a swinging hoop. BeginGame sets
 * mIsDoing, and Update then advances the clock and the hoop until GameOver hands the score to the
 * end panel. CreateBall fixes a ball's lane at the click, but Judge compares it with the hoop only
 * when the flight is over, so the player has to aim ahead. UIBabyQuitPanel halts Update through
 * the player's IsBabyGameStop flag.
 */
using TokenHall.Game.Core.Economy;
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Core.State;
using TokenHall.Game.Core.Timers;
using TokenHall.Game.Services.Tracking;
using TokenHall.Game.Tables;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.UI.Screens.Basketball;

public sealed class UIBabyGamePanelData : UIPanelData;

/// <summary>Thirty seconds of basketball: balls from three lanes at a hoop that swings ever faster.</summary>
public sealed class UIBabyGamePanel : UIPanel<UIBabyGamePanelData>, IUpdatable
{
    public const string NAME = nameof(UIBabyGamePanel);
    public const float mAllTime = 30;
    public const float HoopSwing = 360;
    public const float HoopY = -77;
    public const float BallStartY = -1500;
    public const float FlightSeconds = 0.8666667f;
    public const float GoalHalfWidth = 120;

    private static readonly string[] DigitSprites = [.. Enumerable.Range(0, 10).Select(digit => "game_no" + digit.ToText())];

    public Label ScoreText = null!;
    public Image Time_1 = null!;
    public Image Time_2 = null!;
    public Image Time_3 = null!;
    public Image Time_4 = null!;
    public Node Hoop = null!;
    public Skeleton B = null!;
    public Node Goal = null!;
    public Skeleton F = null!;
    public Node BallParent = null!;
    public Template BallClone = null!;
    public Button BtnLeft = null!;
    public Button BtnMid = null!;
    public Button BtnRight = null!;
    public Button TextBegin = null!;
    public Button BtnQuit = null!;

    private float mScore;
    private float mTime;
    /// <summary>
    /// The phase of the hoop's swing, which runs ahead of mTime as the speed rises: after 12
    /// seconds it is 10 * 1 + 2 * 1.5 = 13.
    /// </summary>
    private float mMoveTime;
    private bool mIsDoing;

    private static UserDataManager Player => UserDataManager.instance;

    private float speed => mTime >= 20 ? 2 : mTime >= 10 ? 1.5f : 1;

    public void Update()
    {
        if (!mIsDoing || Player.IsBabyGameStop)
        {
            return;
        }

        // The phase is summed frame by frame. Multiplying the whole of mTime by the speed would
        // make the hoop jump at 10 and 20 seconds.
        mMoveTime += App.Time.Delta * speed;
        mTime += App.Time.Delta;
        Hoop.LocalPosition = new Vector3(MathF.Sin(mMoveTime) * HoopSwing, HoopY, 0);
        // The end is tested before the clock is drawn, so DisplayTime gets no negative time from
        // here.
        if (mTime >= mAllTime)
        {
            GameOver();
        }
        else
        {
            DisplayTime(mAllTime - mTime);
        }
    }

    protected override void RegisterUIEvent()
    {
        Array.ForEach([BtnLeft, BtnMid, BtnRight], lane => lane.Clicked += () => CreateBall(lane));
        TextBegin.Clicked += BeginGame;
        // The time and score are read at the click, not when the handler is bound.
        BtnQuit.Clicked += () =>
            UIMgr.OpenPanel<UIBabyQuitPanel>(UILevel.Forward, new UIBabyQuitPanelData { playingTime = mTime, curScore = mScore });
    }

    protected override void OnOpen(IUIData? uiData)
    {
        mScore = mTime = mMoveTime = 0;
        DisplayTime(mAllTime);
        DisplayScore();
    }

    private static void Play(Skeleton skeleton, string animation) => GameCommon.ShowUISkeleton(skeleton, animation, false, 0, 1);

    private void BeginGame()
    {
        TextBegin.Node.IsActive = false;
        (mScore, mIsDoing) = (0, true);
        DisplayScore();
        Player.BabyGameBallCDTime = GlobalTemplate.Require("game001_cd").goobal_num;
        Player.IsBabyGameStop = false;
        LumBrookHelper.Track(LumBrookHelper.LX_EVENT_MINIGAMESTART);
    }

    private void GameOver()
    {
        mIsDoing = false;
        UIMgr.OpenPanel<UIBabyGameEndPanel>(UILevel.Forward, new UIBabyGameEndPanelData { Score = mScore });
    }

    private void DisplayTime(float t)
    {
        // Tens and units are cut down to whole digits: 27.4 seconds gives 2 and 7. The time must
        // stay from 0 to below 100, or the tens fall outside DigitSprites.
        Time_3.Sprite = UIAtlas.GetSprite(UIAtlas.AtlasType.BabyGame, DigitSprites[(int)(t / 10)]);
        Time_4.Sprite = UIAtlas.GetSprite(UIAtlas.AtlasType.BabyGame, DigitSprites[(int)(t % 10)]);
    }

    private void DisplayScore() => ScoreText.Text = mScore.ToText();

    private void CreateBall(Button lane)
    {
        if (mIsDoing)
        {
            var ball = BallClone.Instantiate(BallParent).At(lane.Node.LocalPosition.X, BallStartY, 0);
            // The delay has to match the length of the ball's flight, because the hit is decided
            // when it runs out.
            Timer.DelayCallBack(FlightSeconds, _ => Judge(ball));
        }
    }

    private void Judge(Node ball)
    {
        // The timer can outlast the ball, whose node may be gone by the time the callback runs.
        if (ball.IsDestroyed)
        {
            return;
        }

        ball.Child("part1").IsActive = false;
        // Both positions are local, so the parents of ball and hoop must line up. It is measured
        // before SetParent, which gives the ball a new local position.
        var dx = ball.LocalPosition.X - Hoop.LocalPosition.X;
        // The edge itself is a miss: 119 to either side scores, 120 does not.
        var isGoal = MathF.Abs(dx) < GoalHalfWidth;
        if (isGoal)
        {
            mScore++;
            Play(F, "Ballhoop");
            Play(B, "Ballhoop");
            DisplayScore();

            // It drops between the hoop's two halves, and swings along with them.
            ball.SetParent(Goal, keepWorldPlacement: true);
        }

        // A miss picks its animation by side: a negative dx means that the ball came down left of
        // the hoop's centre.
        Play(ball.Get<Skeleton>("part2"), isGoal ? "Ballpart2_2" : dx < 0 ? "Ballpart2_1" : "Ballpart2_3");
    }
}
