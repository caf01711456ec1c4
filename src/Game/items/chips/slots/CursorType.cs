namespace DuskQuirion.Game;

public enum CursorType
{
    White,

    /// <summary>The chip that is being bought or swapped.</summary>
    Red,

    /// <summary>Confirming would do something here.</summary>
    WhitePulsing,

    /// <summary>A refusal.</summary>
    RedPulsing,
}
