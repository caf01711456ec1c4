namespace DuskQuirion.Game;

/// <summary>Lets a motion of the acid set how brightly the hull under it flashes.</summary>
public sealed class CorrodeEnemySetColor_CS : Component
{
    public void SetColor(float value) => Node.FindInParents<CorrodeEnemy_CS>()?.SetFlashColorTo(value);
}
