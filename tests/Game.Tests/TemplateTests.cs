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
}
