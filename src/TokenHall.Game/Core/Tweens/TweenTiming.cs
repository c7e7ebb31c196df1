namespace TokenHall.Game.Core.Tweens;

/// <summary>How a tween runs, whatever it changes.</summary>
public sealed record TweenTiming(
    float Time,
    InterpType Interp = InterpType.Default,
    bool IsIgnoreTimeScale = false,
    RepeatType RepeatType = RepeatType.Once,
    int RepeatCount = AnimData.Endless,
    float DelayTime = 0,
    AnimCallBack? CallBack = null,
    object[]? Parameter = null);
