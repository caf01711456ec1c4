namespace DuskQuirion.Game;

/// <summary>A bullet's weight and that of whoever fires it. It decides the damage.</summary>
public enum BulletType_E
{
    b_small_e_small,
    b_big_e_small,
    b_small_e_medium,
    b_big_enemy_medium,
    b_small_e_big,
    b_big_e_big,
    Mine,
    ProxMine,
    small_missile,
    big_missile,
    small_granade,
    big_granade,
}
