namespace TokenHall.Game.Core.Economy;

public static partial class GameCommon
{
    private const float ScreenMargin = 100;
    private const float FullTurn = 360;

    public static void ShowUISkeleton(Node element, string animationName, bool isLoop, int trackIndex, float timeScale) =>
        ShowUISkeleton(element.Get<Skeleton>(), animationName, isLoop, trackIndex, timeScale);

    /// <summary>Shows a skeleton and starts one animation on it from its setup pose.</summary>
    public static void ShowUISkeleton(Skeleton skeleton, string animationName, bool isLoop, int trackIndex, float timeScale)
    {
        skeleton.Node.IsActive = true;
        skeleton.TimeScale = timeScale;
        skeleton.ResetToSetupPose();
        skeleton.ClearTracks();
        skeleton.SetAnimation(trackIndex, animationName, isLoop);
    }

    /// <summary>The degrees, up to 360, from one vector to another about the z axis.</summary>
    public static float GetVectorAngle(Vector3 from_, Vector3 to_)
    {
        var cross = Vector3.Cross(from_, to_);
        var angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(from_, to_)));
        return cross.Z > 0 ? angle : FullTurn - angle;
    }

    /// <summary>Whether the main camera shows a point on the screen or within a margin around it.</summary>
    public static bool IsPositionInScreen(Vector3 pos) =>
        App.Stage.MainCamera?.WorldToScreen(pos) is { X: >= -ScreenMargin, Y: >= -ScreenMargin } point
        && point.X <= App.ScreenSize.X + ScreenMargin
        && point.Y <= App.ScreenSize.Y + ScreenMargin;

    /// <summary>The place in the interface that lies over a point of the world.</summary>
    public static Vector3 WorldToUIPosition(Vector3 position, Camera worldCamera, Camera uiCamera) =>
        uiCamera.ScreenToWorld(worldCamera.WorldToScreen(position) with { Z = 0 });
}
