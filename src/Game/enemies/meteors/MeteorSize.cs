/*
 * Selects the template list a meteor is drawn from; a Big one also breaks up when it dies.
 */
namespace DuskQuirion.Game;

public enum MeteorSize { Small, Medium, Big }
