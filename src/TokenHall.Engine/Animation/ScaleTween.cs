namespace TokenHall.Engine.Animation;

/// <summary>Eases its node to a scale on game time, and then takes itself off the node.</summary>
public sealed class ScaleTween : Component, IAnimated
{
    private readonly Vector3 _from;
    private readonly Vector3 _to;
    private readonly float _seconds;
    private readonly Action? _completed;
    private float _time;

    private ScaleTween(Vector3 from, Vector3 to, float seconds, Action? completed) =>
        (_from, _to, _seconds, _completed) = (from, to, seconds, completed);

    /// <summary>For a routine to wait until it has completed or been stopped.</summary>
    public Wait UntilDone => Wait.Until(() => IsDestroyed);

    public static ScaleTween Start(Node node, Vector3 to, float seconds, Action? completed = null) =>
        node.Add(new ScaleTween(node.LocalScale, to, seconds, completed));

    /// <summary>Stops every tween where it is, without its completion.</summary>
    public static void StopAll() => App.Stage.Root.AllBelow<ScaleTween>().ToList().ForEach(tween => tween.Destroy());

    public void Animate()
    {
        _time += App.Time.Delta;
        Node.LocalScale = _time >= _seconds ? _to : Vector3.Lerp(_from, _to, Calc.Smooth(_time / _seconds));
        if (_time >= _seconds)
        {
            Destroy();
            _completed?.Invoke();
        }
    }
}
