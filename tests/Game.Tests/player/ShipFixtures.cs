namespace DuskQuirion.Game.Tests;

/// <summary>Small things to put a ship to the test with.</summary>
static class ShipFixtures
{
    /// <summary>An item of one module, handed over as if brought from the last level.</summary>
    public static void Give(this Player_CS ship, ItemModule_CS module)
    {
        var item = new Node("Test item");
        ship.AddItem(item.Add(new Item_CS { modules = [item.Add(module)] }).Spawn(ship.Node));
    }

    public static void GiveSecondWeapon(this Player_CS ship) => ship.collectingWeapon(Armoury.Tier1[0].Spawn(ship.Node));

    public static PlayerHUD_CS Hud(this Player_CS ship) => Scenes.FindAll<PlayerHUD_CS>().Single(hud => hud.idx == ship.idx);

    public static int Shown(this Graphic[] segments) => segments.Count(segment => segment.Node.ActiveInHierarchy);
}

/// <summary>Stands still and counts the damage that it takes.</summary>
sealed class PracticeTarget : Component, IDestructible_CS
{
    public float Taken { get; private set; }
    public float Life => 1000;
    public bool IsVisible => true;

    public static PracticeTarget At(float x, float y)
    {
        var root = new Node("Practice target") { Tag = Tags.Enemy, Layer = Layers.Enemies };
        root.Add(new CircleCollider(1));
        return root.Add(new PracticeTarget()).Spawn(new Vector2(x, y));
    }

    public void DecreaseLife(float damage, int playerIdx) => Taken += damage;

    public void SetFlash(bool flash)
    {
    }
}
