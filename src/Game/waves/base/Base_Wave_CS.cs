namespace DuskQuirion.Game;

// TODO(waves): only what the enemies call.
public abstract class Base_Wave_CS : Component
{
    public int _level;
}
