namespace DuskQuirion.Game;

// TODO(hud): only what the bosses call.
public sealed class BossUIHP_CS : Component
{
    public void ActivateBoss(Boss_CS boss) { }
}
