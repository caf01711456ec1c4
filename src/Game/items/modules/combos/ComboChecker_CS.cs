namespace DuskQuirion.Game;

/// <summary>Sits on a ship, and sees that it holds the reward of every recipe that its player has completed.</summary>
public sealed class ComboChecker_CS : Component
{
    public required ComboData[] possibleCombos;

    public void ReassignCombos()
    {
        var player = Node.Get<Player_CS>();
        var controller = GameManager_cs.Instance.Node.Get<ComboController_CS>();
        foreach (var recipe in possibleCombos)
        {
            var isNew = !controller.PlayerHasCombo(player.idx, recipe.reward) && recipe.IsCompletedBy(player.items);
            if (isNew)
                controller.AddPlayerCombo(player.idx, recipe.reward);
            if (controller.GetPlayerCombo(player.idx, recipe.reward) is { } reward && !player.combos.Contains(reward))
                player.collectCombo(reward);
            if (isNew)
                GameManager_cs.Instance.powerupManager.TextsActivate(recipe.reward);
        }
    }
}
