namespace DuskQuirion.Game;

/// <summary>Writes on its label what the player's keyboard prints on a key, and again whenever the layout changes.</summary>
public sealed class KeyLocalizer_CS : FontController_CS
{
    public Key _key;

    public override void Translate() => _text.Text = LocalizationManager_CS.NameOfKey(_key);
}
