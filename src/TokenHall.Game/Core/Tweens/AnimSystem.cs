namespace TokenHall.Game.Core.Tweens;

/// <summary>Runs every tween, once a frame, from a node of its own that outlives scenes.</summary>
public sealed partial class AnimSystem : Component, IUpdatable
{
    private static AnimSystem? instance;

    private readonly List<AnimData> animList = [];
    private readonly List<AnimData> removeList = [];

    static AnimSystem() => StaticState.OnReset(() => instance = null);

    public int RunningCount => animList.Count - removeList.Count;

    public static AnimSystem GetInstance()
    {
        if (instance is null)
        {
            var node = App.Stage.Find(nameof(AnimSystem)) ?? App.Stage.Add(new Node(nameof(AnimSystem)).Has(new AnimSystem()));
            App.Stage.KeepAcrossScenes(node);
            instance = node.Get<AnimSystem>();
        }

        return instance;
    }

    /// <summary>Stops every tween of a node, which stays as it is.</summary>
    public static void StopAnim(Node target, bool isCallBack = false) =>
        GetInstance().animList.FindAll(tween => tween.m_animGameObejct == target).ForEach(tween => StopAnim(tween, isCallBack));

    public static void StopAnim(AnimData tween, bool isCallBack = false)
    {
        if (GetInstance().Retire(tween) && isCallBack)
        {
            tween.RunCallBack();
        }
    }

    /// <summary>Takes a tween to its end at once.</summary>
    public static void FinishAnim(AnimData tween)
    {
        tween.m_currentTime = tween.m_totalTime;
        StopAnim(tween, isCallBack: tween.Step());
    }

    public static void ClearAllAnim(bool isCallBack = false) =>
        GetInstance().animList.ToList().ForEach(tween => StopAnim(tween, isCallBack));

    public void Update()
    {
        // Stopped tweens leave the list only after the pass, so that stopping one from a callback skips no other.
        for (var i = 0; i < animList.Count; i++)
        {
            if (!removeList.Contains(animList[i]) && !Advance(animList[i]))
            {
                Retire(animList[i]);
            }
        }

        foreach (var tween in removeList)
        {
            animList.Remove(tween);
        }

        removeList.Clear();
    }

    /// <summary>Answers whether the tween goes on.</summary>
    private static bool Advance(AnimData tween)
    {
        if (!tween.Step())
        {
            return false;
        }

        if (tween.m_isDone)
        {
            tween.RunCallBack();
            return tween.Repeat();
        }

        return true;
    }

    /// <summary>Answers whether the tween was still running.</summary>
    private bool Retire(AnimData tween)
    {
        var isRunning = animList.Contains(tween) && !removeList.Contains(tween);
        if (isRunning)
        {
            removeList.Add(tween);
        }

        return isRunning;
    }
}
