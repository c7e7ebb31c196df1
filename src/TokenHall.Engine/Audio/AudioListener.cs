namespace TokenHall.Engine.Audio;

/// <summary>The ear of the stage: nothing is heard while there is none.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The volume of everything, from 0 (silent) to 1.</summary>
    public static float Volume
    {
        get => App.Mixer.ListenerVolume;
        set => App.Mixer.ListenerVolume = Calc.Clamp01(value);
    }

    protected override void OnEnable() => App.Mixer.Listeners++;

    protected override void OnDisable() => App.Mixer.Listeners--;
}
