namespace DuskQuirion.Game;

/// <summary>
/// A size and an upward shift for the text of one language. The letters themselves come from whichever font has them.
/// </summary>
public readonly record struct SpecialFont(LocalizationLanguages language, int size, int fontOffset = 0);
