namespace DuskQuirion.Workbench;

public sealed partial class Headless
{
    /// <summary>Hands a ship some items, and any combo that they complete, without ending the level.</summary>
    public void Give(int player, params Item_CS[] items)
    {
        var ship = LevelManager_CS.Instance.GetPlayer(player);
        foreach (var item in items)
            ship.AddItem(item.Spawn(ship.Node).NamedAsTemplate());
        ship.ReassignCombos();
        Frames();
    }

    /// <summary>Lays out a boss's rewards, never the portal, and waits until they have come to rest.</summary>
    public List<CollectiblePowerUp_CS> OfferRewards()
    {
        GameManager_cs.Instance.DQBossEncountered = true;
        GameManager_cs.Instance.powerupManager.spawner.SpawnPowerup(new Vector2(6, 0));
        Run(2);
        return Scenes.FindAll<CollectiblePowerUp_CS>();
    }

    /// <summary>Waits for the level that is about to be loaded, and brings that into play with no waves.</summary>
    public void AwaitNextLevel()
    {
        var last = LevelManager_CS.Instance;
        RunUntil(() => LevelManager_CS.Instance != last && !GameManager_cs.Instance.IsLoading());
        SkipOpening();
    }
}
