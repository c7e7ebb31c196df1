using System.Diagnostics.CodeAnalysis;
using TokenHall.Game.UI.Framework;

namespace TokenHall.Game.Core.Settings;

/// <summary>A label that shows a text of the text table and follows the player's language.</summary>
public sealed class LocalizationText : Label
{
    /// <summary>The text id.</summary>
    public string KeyString { get; set; } = "";

    public UIFont? CustomFont { get; set; }

    /// <summary>When off, it is an ordinary label.</summary>
    public bool IsOpenLocalize { get; set; } = true;

    [AllowNull]
    public override string Text
    {
        get
        {
            Localize();
            return base.Text;
        }
        set => base.Text = value;
    }

    /// <summary>Changes to another text of the table.</summary>
    public void ShowKey(int textId)
    {
        KeyString = textId.ToText();
        Localize();
    }

    protected override void OnWake()
    {
        if (CustomFont is not null)
        {
            Font = CustomFont.UseFont;
        }
    }

    protected override void OnEnable()
    {
        LocalizationManager.OnLocalize += Localize;

        // The language may have been switched while the label was hidden.
        Localize();
    }

    protected override void OnDisable() => LocalizationManager.OnLocalize -= Localize;

    private void Localize()
    {
        if (IsOpenLocalize)
        {
            base.Text = Localization.Get(KeyString);
        }
    }
}
