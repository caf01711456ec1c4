namespace DuskQuirion.Game;

/// <summary>Sits beside an enemy's renderer and tells the enemy when it enters and leaves the screen.</summary>
public sealed class EnemyOnBecomeInvisible_CS : Component
{
    protected override void OnVisible() => Node.FindInParents<Base_Enemy_CS>()?.Visible();
    protected override void OnInvisible() => Node.FindInParents<Base_Enemy_CS>()?.Invisible();
}
