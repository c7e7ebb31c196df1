/*
 * Subscribes to the click of the button on the same node at start, and plays the shared button
 * sound when Voice.GetVoice() answers true and the type is Nomal.
 */
using TokenHall.Game.Core.Settings;
using TokenHall.Game.Tables;

namespace TokenHall.Game.UI.Framework;

/// <summary>Makes the button on its node click audibly.</summary>
public sealed class ButtonSoundEffect : Component
{
    public ButtonType type = ButtonType.Nomal;

    public enum ButtonType
    {
        Nomal = 0,
    }

    protected override void OnStart() => Node.Get<Button>().Clicked += PlayClick;

    private void PlayClick()
    {
        if (Voice.GetVoice() && type == ButtonType.Nomal)
        {
            Common.PlaySoundEffect(SoundKeys.Button);
        }
    }
}
