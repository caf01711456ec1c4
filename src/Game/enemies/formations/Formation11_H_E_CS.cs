namespace DuskQuirion.Game;

/// <summary>The frame of four lasers that flies between the gun frames.</summary>
public sealed class Formation11_H_E_CS : H_E_CS;
