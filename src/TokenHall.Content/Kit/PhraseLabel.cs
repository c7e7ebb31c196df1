using TokenHall.Game.Core.Settings;

namespace TokenHall.Content.Kit;

/// <summary>A label that shows a <see cref="Phrase"/> and follows the player's language.</summary>
internal sealed class PhraseLabel(Phrase phrase) : Label
{
    protected override void OnEnable()
    {
        LocalizationManager.OnLocalize += Localize;
        Localize();
    }

    protected override void OnDisable() => LocalizationManager.OnLocalize -= Localize;

    private void Localize() => Text = phrase.Text;
}
