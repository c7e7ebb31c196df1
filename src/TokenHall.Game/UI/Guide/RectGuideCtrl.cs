/*
 * Measures the hole around the guide's target and writes its centre and half sizes to the mask's
 * material. InitData works out the final half sizes and a starting size that reaches past the
 * canvas; PlayShrinkAnim then eases the current sizes towards the final ones when ShowAnim is set.
 * HoleAround and InitData both load _corners, so the target's hole has to be finished before the
 * canvas corners overwrite it.
 */
namespace TokenHall.Game.UI.Guide;

/// <summary>A mask with a rectangular hole. The offsets are the hole's half sizes in canvas units.</summary>
public sealed class RectGuideCtrl : GuideCtrl
{
    private float mTargetOffsetX;
    private float mTargetOffsetY;
    private float mCurrentOffsetX;
    private float mCurrentOffsetY;
    /// <summary>
    /// SmoothDamp keeps its speed here between calls, one value per axis, so the two axes must not
    /// share a field.
    /// </summary>
    private float shrinkVelocityX;
    private float shrinkVelocityY;

    protected override void SetMatShader() => mShaderName = "UI/Guide/RectGuide";

    protected override void InitData()
    {
        if (Target is null || mCanvas is null)
        {
            return;
        }

        var hole = HoleAround(Target, mCanvas);
        var center = hole.Center;
        (mTargetOffsetX, mTargetOffsetY) = (hole.Width / 2, hole.Height / 2);
        mMaterial.SetVector(Material.HoleCenter, new Vector4(center, 0, 0));

        mCanvas.Box.GetWorldCorners(_corners);
        for (var i = 0; i < _corners.Length; i++)
        {
            // Corners 0 and 2 feed the width, 1 and 3 the height. Each takes the full distance to
            // the corner, which is at least the distance along one axis: with corners at 300 by
            // 400 from the centre, both half sizes start at 500.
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

    /// <summary>
    /// The target's rectangle in canvas units, widened to take in the texts that it carries: a button's label may hang below
    /// it, and is lit whole.
    /// </summary>
    private Rect HoleAround(Image target, Canvas canvas)
    {
        target.Box.GetWorldCorners(_corners);
        // Two opposite corners are enough, since Min and Max sort them whichever way the axes run.
        var (min, max) = (Vector2.Min(Corner(0), Corner(2)), Vector2.Max(Corner(0), Corner(2)));
        foreach (var label in target.Node.AllBelow<Label>())
        {
            if (label.IsLive && label.Text.Length > 0)
            {
                // The text's outline reaches past its lines.
                var outline = new Vector2(label.Style.OutlineWidth);
                var text = label.Layout.Extent;
                // The outline is added on both sides: a text 100 wide with an outline of 3 starts
                // 3 earlier and becomes 106 wide.
                var lines = new Rect(label.Box.Rect.Min + text.Min - outline, text.Size + 2 * outline);
                foreach (var corner in (ReadOnlySpan<Vector2>)[lines.Min, lines.Max])
                {
                    var point = World2CanvasPos(canvas, label.Box.ToWorld(new Vector3(corner, 0)));
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }
            }
        }

        return new Rect(min, max - min);

        Vector2 Corner(int index) => World2CanvasPos(canvas, _corners[index]);
    }
}
