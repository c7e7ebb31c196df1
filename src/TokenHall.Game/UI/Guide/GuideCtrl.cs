namespace TokenHall.Game.UI.Guide;

/// <summary>Drives the tutorial's mask: it cuts a hole around a target and lets the pointer through only there.</summary>
public abstract class GuideCtrl : Component, IUpdatable, IHitFilter
{
    /// <summary>Without one there is no hole.</summary>
    public Image? Target;

    /// <summary>Whether the hole shrinks from the edges of the screen to the target.</summary>
    public bool ShowAnim;

    public float ShrinkTime = 0.25f;

    protected readonly Vector3[] _corners = new Vector3[4];
    protected Canvas? mCanvas;
    protected Material mMaterial = null!;
    protected string mShaderName = "";

    public static Vector2 World2CanvasPos(Canvas canvas, Vector3 worldPos) => canvas.Box.ScreenToLocal(worldPos.AsVector2());

    public void Update()
    {
        PlayShrinkAnim();
        if (App.Input.WasPressed(Key.A))
        {
            Play();
        }
    }

    /// <summary>Puts the hole around the target at once.</summary>
    public virtual void Play()
    {
        ShowAnim = false;
        InitData();
    }

    public bool IsRaycastLocationValid(Vector2 screenPoint) => Target?.Box.Contains(screenPoint) != true;

    bool IHitFilter.IsHit(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);

    protected override void OnWake()
    {
        mCanvas = App.Stage.Canvases.FirstOrDefault();
        if (mCanvas is null)
        {
            Log.Error("There is not a Canvas!");
        }

        SetMatShader();
        Node.Get<Image>().Material = mMaterial = Material.FromShader(mShaderName);
        InitData();
    }

    protected virtual void SetMatShader() => mShaderName = "UI/Default";

    protected abstract void InitData();

    protected abstract void PlayShrinkAnim();
}
