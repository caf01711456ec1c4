/*
 * Checks the item data as a whole: that every item can be obtained, that descriptions agree with
 * the effects, and that names and texts work in every language. All tests go through Obtainable,
 * which gathers the tiers of the running game's data and the rewards of the combos. A managed game
 * therefore has to be started before it is read.
 */
using System.Text.RegularExpressions;

namespace DuskQuirion.Game.Tests;

public sealed class ItemCatalogueTests
{
    /// <summary>
    /// Indexed by the number of a Stats value, so the order must follow that enum.
    /// </summary>
    static readonly string[] StatWords = ["HEALTH", "ATTACK", "SPEED", "FIRE RATE"];

    static Item_CS[] Obtainable
    {
        // Built anew on each read from the current GameManager, which is why nothing is kept in a
        // static field.
        get
        {
            var data = GameManager_cs.Instance.dataManager.powerupData;
            PowerUp[] tiers = [.. data.powerups, .. data.helpers, .. data.dQUniquePowerups];
            return [.. tiers.SelectMany(tier => tier.powerup), .. Combos.Recipes.Select(recipe => recipe.reward)];
        }
    }

    [Fact]
    public void EveryItemAndEveryEffectCanBeHad()
    {
        var names = Catalogue.Of<Item_CS>();
        using var game = Headless.Managed();
        Assert.Empty(names.Select(Catalogue.Get<Item_CS>).Except(Obtainable));
        Assert.Distinct(Obtainable.Select(item => item.Node.Name));

        Type[] gunParts = [typeof(BaseShot_CS), typeof(CorruptionBaseShotModule_CS), typeof(LaserShot_CS), typeof(Homing_CS)];
        // Reflection finds every concrete effect class, so one that no item uses fails the test.
        // The four gun parts are exempt.
        var effects = typeof(ItemModule_CS).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(ItemModule_CS)));
        var used = Obtainable.SelectMany(item => item.modules).Select(module => module.GetType());
        Assert.Empty(effects.Except(gunParts).Except(used));
    }

    [Fact]
    public void DescriptionsGiveTheBonusesOfTheirItems()
    {
        using var game = Headless.Managed();
        foreach (var item in Obtainable)
        {
            foreach (var stat in Enum.GetValues<Stats>())
            {
                // A loss is written with the minus sign, which int.Parse does not read.
                var said = Regex.Match(item.GetDescription(), $@"{StatWords[(int)stat]}[A-Z, ]* ([+\u2212]\d+)%");
                var percent = said.Success ? int.Parse(said.Groups[1].Value.Replace('\u2212', '-')) : 0;
                // A stat that the text leaves out counts as 0, so an unmentioned bonus fails as
                // well as a wrong one. The pattern lets stats share a number: in "ATTACK, SPEED
                // +20%" both read 20, which must match a multiplier of 0.2.
                Assert.True(percent == MathF.Round(100 * item.getStatMultiplier(stat)), $"{item.Node.Name}: {stat}");
            }
        }
    }

    [Fact]
    public void InEveryLanguageNamesAreUniqueAndTextsFitTheirCard()
    {
        using var game = Headless.Managed();
        var pickup = Pickups.Container.Spawn();
        foreach (var language in Enum.GetValues<LocalizationLanguages>())
        {
            LocalizationManager_CS.Instance.ChangeLanguage(language);
            Assert.Distinct(Obtainable.Select(item => item.GetName()));
            // A combo's name may contain the marker, but only one piece of real text may remain
            // when it is split there.
            Assert.All(
                Combos.Recipes,
                recipe => Assert.Single(recipe.reward.GetName().Split(ComboText_CS.Marker), part => part != ""));
            foreach (var item in Obtainable)
            {
                pickup.SetItem(item, item.drone);
                Assert.All(
                    pickup.cardAbove.Node.FindAllInChildren<Label>(),
                    label => Assert.True(label.Text != "" && label.IsReadable, $"{item.Node.Name} in {language}"));
            }
        }
    }
}
