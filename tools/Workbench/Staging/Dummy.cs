/*
 * A stationary target that takes hits through DecreaseLife and keeps them in a list for the caller
 * to read.
 */
namespace DuskQuirion.Workbench;

/// <summary>An enemy that stands still, never dies unless it is given a life, and remembers every hit.</summary>
public sealed class Dummy : Component, IDestructible_CS
{
    public List<(float Damage, int Player)> Hits { get; } = [];
    public float Damage => Hits.Sum(hit => hit.Damage);
    public float Life { get; set; } = 1e6f;
    public bool IsVisible => true;

    public static Dummy At(Vector2 place, float radius = 0.4f)
    {
        var root = new Node("Dummy") { Tag = Tags.Enemy, Layer = Layers.Enemies };
        root.Add(new CircleCollider(radius));
        root.AddSprite("Hull", Art.Enemies.Small.TargetDrone, Depth.Enemy).Scaled(radius * 2.2f);
        return root.Add(new Dummy()).Spawn(place);
    }

    public void DecreaseLife(float damage, int playerIdx)
    {
        // Recorded before the life is checked, so the blow that destroys it counts too. Damage is
        // summed from this list and not from Life, so setting Life leaves the total alone.
        Hits.Add((damage, playerIdx));
        Life -= damage;
        if (Life <= 0)
            Node.Destroy();
    }

    public void SetFlash(bool flash) { }
}
