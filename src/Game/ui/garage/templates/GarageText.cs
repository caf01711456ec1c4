/*
 * Names the numbers under which the garage's texts are looked up, and fetches the words in the
 * current language. The static builders mostly pass the ids on, while Of gives finished text to
 * code that writes it itself.
 */
namespace DuskQuirion.Game;

/// <summary>The ids of the garage's texts.</summary>
public static class GarageText
{
    public const int OpenStorehouse = 24, CloseStorehouse = 298;
    public const int Buy = 33, Locked = 34, Empty = 35, CanUnlock = 36, CannotUnlock = 37;
    public const int Delete = 299, Level = 307, Sold = 309;

    public const int Ship = 780, Equipped = 781, Market = 782, Storehouse = 783, Restock = 784, RestockNote = 785, Welcome = 786;
    public const int Health = 787, Attack = 788, Speed = 789, FireRate = 790;
    public const int AdviceBrowse = 791, AdviceBuy = 792, AdviceSwap = 793, AdviceStorehouse = 794, AdviceDelete = 795;
    public const int OverwriteQuestion = 796, Overwrite = 797, DeleteQuestion = 798;
    public const int Paint = 799, PaintPlay = 800, PaintBuy = 801, PaintQuestion = 802, AlsoGives = 803;

    public static string Of(int id) => LocalizationManager_CS.Instance.GetTextTranslation(id);

    /// <summary>
    /// Puts the number wherever the text has the marker; a text without one comes back unchanged.
    /// </summary>
    public static string Of(int id, string number) => Of(id).Replace(LocalizationManager_CS.NUM, number);

    /// <summary>
    /// Descriptions don't run parallel to names: Parry has 97, out of line, so they can't be
    /// computed by an offset. A kind not listed gets the last pair.
    /// </summary>
    public static (int Name, int Description) OfKind(int kind) => kind switch
    {
        ChipKinds.Repair => (84, 91),
        ChipKinds.Shield => (85, 92),
        ChipKinds.Parry => (86, 97),
        ChipKinds.TripleShot => (87, 93),
        ChipKinds.Missile => (88, 94),
        ChipKinds.RearShot => (89, 95),
        _ => (90, 96),
    };
}
