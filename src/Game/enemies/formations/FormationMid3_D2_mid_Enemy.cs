namespace DuskQuirion.Game;

/// <summary>The warden of the ray towers. Its formation moves it.</summary>
public sealed class FormationMid3_D2_mid_Enemy : TwinCannonEnemy;
