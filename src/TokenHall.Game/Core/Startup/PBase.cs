/*
 * Polls the quit keys once a frame and passes banner requests on to Common and ZephUtils.
 * Subclasses hook into the life cycle through the Super methods, because the engine's own
 * callbacks are sealed here.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Services.Bridge;
using TokenHall.Game.Services.Sound;

namespace TokenHall.Game.Core.Startup;

/// <summary>Turns the back, home and menu keys into the question whether to quit, and offers the banner's operations.</summary>
public class PBase : Component, ILateUpdatable
{
    public Common.AdsPosition mAdPos = Common.AdsPosition.Bottom;

    public void LateUpdate()
    {
        // Reacts to the release, so a key that is held down does not ask again in each frame.
        if (App.Input.WasReleased(Key.Home) || App.Input.WasReleased(Key.Menu) || App.Input.WasReleased(Key.Escape))
        {
            Log.Info("quit.log");
            ZephUtils.CallAction_Void(ZephUtils.ACTION_VOID_CONFIRM_QUIT, "");
        }
    }

    public void OnBannerShow()
    {
        // A banner that is already visible stays as it is, even if mAdPos has changed since;
        // ShowBanner asks for it regardless.
        if (!ZephUtils.IsAdsVisible())
        {
            ShowBanner();
        }
    }

    public void ShowBanner() => Common.ShowBanner(mAdPos);

    public void HideAds() => ZephUtils.HideAds();

    public void RemoveBanner() => ZephUtils.RemoveAds();

    protected sealed override void OnWake() => SuperAwake();

    protected sealed override void OnStart() => SuperStart();

    protected sealed override void OnDestroy() => SuperDestroy();

    protected virtual void SuperAwake()
    {
    }

    protected virtual void SuperStart()
    {
    }

    /// <summary>
    /// An override has to call the base method, or running scale tweens and sound effects are not
    /// stopped with the component.
    /// </summary>
    protected virtual void SuperDestroy()
    {
        ScaleTween.StopAll();
        ZephSound2D.StopAllEffect();
    }
}
