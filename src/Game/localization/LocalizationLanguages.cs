namespace DuskQuirion.Game;

/// <summary>
/// The names are also those of the text table's columns and of the resource folders with each language's pictures.
/// </summary>
public enum LocalizationLanguages
{
    EN,
    IT,
    ES,
    FR,
    GE,
    RU,
    CH,
}
