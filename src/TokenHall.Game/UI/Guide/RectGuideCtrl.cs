namespace TokenHall.Game.UI.Guide;

/// <summary>A mask with a rectangular hole. The offsets are the hole's half sizes in canvas units.</summary>
public sealed class RectGuideCtrl : GuideCtrl
{
    private float mTargetOffsetX;
    private float mTargetOffsetY;
    private float mCurrentOffsetX;
    private float mCurrentOffsetY;
    private float shrinkVelocityX;
    private float shrinkVelocityY;

    protected override void SetMatShader() => mShaderName = "UI/Guide/RectGuide";

    protected override void InitData()
    {
        if (Target is null || mCanvas is null)
        {
            return;
        }

        Target.Box.GetWorldCorners(_corners);
        var center = (Corner(1) + Corner(3)) / 2;
        (mTargetOffsetX, mTargetOffsetY) = (Vector2.Distance(Corner(0), Corner(3)) / 2, Vector2.Distance(Corner(0), Corner(1)) / 2);
        mMaterial.SetVector(Material.HoleCenter, new Vector4(center, 0, 0));

        mCanvas.Box.GetWorldCorners(_corners);
        for (var i = 0; i < _corners.Length; i++)
        {
            ref var offset = ref i % 2 == 0 ? ref mCurrentOffsetX : ref mCurrentOffsetY;
            offset = MathF.Max(offset, Vector2.Distance(Corner(i), center));
        }

        ShowHole(ShowAnim ? mCurrentOffsetX : mTargetOffsetX, ShowAnim ? mCurrentOffsetY : mTargetOffsetY);

        Vector2 Corner(int index) => World2CanvasPos(mCanvas, _corners[index]);
    }

    protected override void PlayShrinkAnim()
    {
        if (ShowAnim)
        {
            mCurrentOffsetX = Calc.SmoothDamp(mCurrentOffsetX, mTargetOffsetX, ref shrinkVelocityX, ShrinkTime, App.Time.Delta);
            mCurrentOffsetY = Calc.SmoothDamp(mCurrentOffsetY, mTargetOffsetY, ref shrinkVelocityY, ShrinkTime, App.Time.Delta);
            ShowHole(mCurrentOffsetX, mCurrentOffsetY);
        }
    }

    private void ShowHole(float halfWidth, float halfHeight)
    {
        mMaterial.SetFloat(Material.HoleHalfWidth, halfWidth);
        mMaterial.SetFloat(Material.HoleHalfHeight, halfHeight);
    }
}
