/*
 * Fans calls out to the modules in three ways: numeric answers are summed by Add, yes-or-no
 * answers are true if one module says so, and events are passed on through Tell. An item without
 * modules therefore answers 0 and false and ignores events. SetPlayer has to come before events
 * that concern a ship, since the modules find their ship by the index that it hands them.
 */
namespace DuskQuirion.Game;

/// <summary>
/// What a player takes from a reward. It does nothing itself: it passes the ship's questions and events on to its modules.
/// </summary>
public sealed class Item_CS : Component
{
    public ItemModule_CS[] modules = [];
    public int playerIdx;

    /// <summary>It may be offered again after a player has taken it.</summary>
    public bool canBeMultiple;

    public int _nameTranslationID;
    public int _descTranslationID;

    /// <summary>It is a helper rather than an upgrade.</summary>
    public bool drone;

    public Sprite? icon;

    public string GetName() => Translated(_nameTranslationID);
    public string GetDescription() => Translated(_descTranslationID);
    public bool IsDrone() => drone;

    /// <summary>
    /// These are shares to add, not factors: modules giving 0.1 and 0.2 make 0.3, and a caller such
    /// as Test_CS adds the 1 itself.
    /// </summary>
    public float getStatMultiplier(Stats stat) => Add(module => module.getStatMultiplier(stat));
    public float GetSizeModifier() => Add(module => module.GetSizeModifier());
    public float GetStartShield() => Add(module => module.GetStartShield());
    public float GetDodge() => Add(module => module.GetDodge());
    public float GetDoubleShotChance() => Add(module => module.GetDoubleShotChance());
    public float GetRearChance() => Add(module => module.GetRearChance());
    public float GetVampireChance() => Add(module => module.GetVampireChance());
    public float GetMissileChance() => Add(module => module.GetMissileChance());
    public float GetDQExtraChargeMultiplyer() => Add(module => module.GetDQExtraChargeMultiplyer());

    /// <summary>
    /// Any stops at the first true, so a module must not rely on being asked.
    /// </summary>
    public bool GetAxisymmetric() => modules.Any(module => module.GetAxisymmetric());
    public bool GetAntisymmetric() => modules.Any(module => module.GetAntisymmetric());
    public bool GetSpecialDQ() => modules.Any(module => module.GetSpecialDQ());
    public bool GetCheatShell() => modules.Any(module => module.GetCheatShell());
    public bool GetAsteroidVolley() => modules.Any(module => module.GetAsteroidVolley());
    public bool GetAdvancedAI() => modules.Any(module => module.GetAdvancedAI());
    public bool GetAssistedAim() => modules.Any(module => module.GetAssistedAim());
    public bool GetExtraChoice() => modules.Any(module => module.GetExtraChoice());

    public void playerDamageTaken() => Tell(module => module.playerDamageTaken());
    public void PlayerShoot() => Tell(module => module.PlayerShoot());
    public void ItemCollected() => Tell(module => module.ItemCollected());
    public void AboutToDie() => Tell(module => module.AboutToDie());
    public void DuskQuirionLaunched() => Tell(module => module.DuskQuirionLaunched());
    public void ResetItem() => Tell(module => module.ResetItem());
    public void UpgradeLuckydice() => Tell(module => module.UpgradeLuckyDice());
    public void enemyKilled(Vector2 pos) => Tell(module => module.enemyKilled(pos));
    /// <summary>
    /// Passes the item's own index along, which names the right player only after SetPlayer.
    /// </summary>
    public void EnemyContact(IDestructible_CS? enemy) => Tell(module => module.EnemyContact(enemy, playerIdx));

    public void SetPlayer(int n)
    {
        playerIdx = n;
        Tell(module => module.SetPlayer(n));
    }

    /// <summary>
    /// The result serves as an identity too: ComboData and ComboController_CS compare items by
    /// GetName, so two items with the same translated name count as one kind.
    /// </summary>
    static string Translated(int textId) =>
        LocalizationManager_CS.Instance.InCapitals(LocalizationManager_CS.Instance.GetTextTranslation(textId));

    /// <summary>Adds in single precision, module by module.</summary>
    float Add(Func<ItemModule_CS, float> answer) => modules.Aggregate(0f, (sum, module) => sum + answer(module));

    /// <summary>
    /// Runs in array order; a module that throws keeps the later ones from hearing the news.
    /// </summary>
    void Tell(Action<ItemModule_CS> news) => Array.ForEach(modules, news);
}
