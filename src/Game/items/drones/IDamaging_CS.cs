namespace DuskQuirion.Game;

/// <summary>A companion that hurts what it touches.</summary>
public interface IDamaging_CS
{
    float GetDamage();
}
