namespace DuskQuirion.Game;

/// <summary>The small enemies that bosses send out.</summary>
static class BossMinions
{
    /// <summary>An unarmed enemy of one picture, which never gets a shield. It lies just behind the bosses.</summary>
    public static T Make<T>(T minion, string name, Sprite picture, float life, Collider shape) where T : Base_Enemy_CS
    {
        var root = new Node(name) { Tag = Tags.Enemy, Layer = Layers.Enemies };
        root.Add(shape);
        minion._life = life;
        minion._enemySize = EnemySize.Small;
        minion._shieldEquip = ShieldEquip.None;
        minion._rb = root.Add(new Body());
        minion._renderer = root.AddSprite("Hull", picture, Depth.Enemy - 1);
        return root.Add(minion);
    }
}
