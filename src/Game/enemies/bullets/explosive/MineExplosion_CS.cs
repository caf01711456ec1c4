namespace DuskQuirion.Game;

/// <summary>A mine's blast. It hurts enemies as well as ships.</summary>
public sealed class MineExplosion_CS : HurtingBlast
{
    const float Seconds = 0.49f;

    int _playerIX = -1;

    /// <summary>Names the player who is credited with the damage to enemies.</summary>
    public void SetPlayer(int playerIX) => _playerIX = playerIX;

    protected override void OnEnable()
    {
        Resources.Load<Node>("Explosions/AreaExplosion").Spawn(Node.Position).Active = true;
        SoundManager_cs.Instance.ExplosionBig();
        CallAfter(Seconds, Disable);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Enemy)
            other.Node.FindInParents<IDestructible_CS>()?.DecreaseLife(_power, _playerIX);
    }
}
