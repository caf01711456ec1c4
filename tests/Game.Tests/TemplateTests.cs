namespace DuskQuirion.Game.Tests;

public class TemplateTests
{
    [Fact]
    public void EveryTemplateBuildsOutsideAnySceneAndCanBeCopied()
    {
        var names = Catalogue.Of<object>();
        using var game = Headless.Bare();

        Assert.All(names, name =>
        {
            var template = Catalogue.Get<object>(name);
            var node = template as Node ?? ((Component)template).Node;
            Assert.True(node.IsTemplate);
            Assert.Equal(node.Components.Count, node.Copy().Components.Count);
        });
    }

    /// <summary>
    /// Where the art has a picture named as a template is, in a folder that the template draws from, that is the template's
    /// own picture, or its red version for the enemies' side: a template given another one's picture no longer draws its
    /// own. The acid gun's muzzle flash is a medium one, and the acid picture the splash of its shot.
    /// </summary>
    [Fact]
    public void EveryTemplateWithAPictureOfItsNameIsDrawnWithIt()
    {
        string[] meant = ["MuzzleFlashes.Acid"];
        var names = Catalogue.Of<object>().Where(name => !name.Contains('[') && !meant.Contains(name)).ToList();
        using var game = Headless.Bare();
        var drawn = names.ToDictionary(name => name, name =>
        {
            var template = Catalogue.Get<object>(name);
            var node = template as Node ?? ((Component)template).Node;
            return node.FindAllInChildren<IShowsSprite>(includeInactive: true).Select(shown => shown.Sprite?.Name)
                .OfType<string>().ToHashSet();
        });
        var pictures = AllArt(typeof(Art)).Select(sprite => sprite.Name).ToList();

        var named = 0;
        Assert.All(drawn, entry =>
        {
            var own = Plain(entry.Key.Split('.')[^1]);
            var folders = entry.Value.Select(sprite => sprite.Split('/')[0]).ToHashSet();
            var ofItsName = pictures.Where(picture => picture.Split('/') is var path && folders.Contains(path[0])
                && (Plain(path[^1]) == own || path.Length > 2 && Plain(path[^2]) == own)).ToList();
            named += ofItsName.Count > 0 ? 1 : 0;
            Assert.True(ofItsName.Count == 0 || ofItsName.Any(picture => entry.Value.Overlaps([picture, picture + "-red"])),
                $"{entry.Key} is drawn with {string.Join(", ", entry.Value)}, not with {string.Join(" or ", ofItsName)}");
        });
        Assert.InRange(named, 60, names.Count);

        static string Plain(string name) => new([.. name.ToLowerInvariant().Where(char.IsLetterOrDigit)]);

        static IEnumerable<Sprite> AllArt(Type folder) => folder.GetFields().Select(field => field.GetValue(null)).OfType<Sprite>()
            .Concat(folder.GetNestedTypes().SelectMany(AllArt));
    }
}
