namespace DuskQuirion.Game;

/// <summary>A hostile bullet's size. Its look and its damage (5, 7 and 10) go with it.</summary>
public enum Calibre { Small, Medium, Big }
