using System.Diagnostics;
using DuskQuirion.Desktop.Rendering;

namespace DuskQuirion.Desktop.Tests;

/// <summary>The baked pages on the graphics card, when the scenes want more of them than there is room for.</summary>
public sealed class PageTexturesTests(PictureTaker camera) : IClassFixture<PictureTaker>
{
    static readonly HashSet<AtlasPage> Every = [.. Atlas.PagesOf(Atlas.Sprites)];

    [Fact]
    public void WantingEveryPageLoadsTheFieldAheadAndTheRestOnlyWhileThereIsRoom()
    {
        camera.InContext(gl =>
        {
            var pages = new PageTextures(gl);
            pages.Want(Every);
            LoadAhead(pages);

            Assert.True(Every.Sum(page => page.Info.Width * page.Info.Height) > PageTextures.Room);
            Assert.All(Every.Where(PageTextures.IsField), page => Assert.True(pages.Holds(page), page.Folder));
            Assert.Contains(Every, page => !PageTextures.IsField(page) && pages.Holds(page));
            Assert.InRange(pages.HeldPixels, 0, PageTextures.Room);
        });
    }

    [Fact]
    public void APageBeyondTheRoomTakesThePlaceOfOneThatNoSceneWantsThenOfAWantedOneButNeverOfTheField()
    {
        camera.InContext(gl =>
        {
            var pages = new PageTextures(gl);
            var unwanted = Every.First(page => !PageTextures.IsField(page));
            pages.Get(unwanted);
            for (var frame = 0; frame < 5; frame++)
                pages.EndFrame();

            pages.Want([.. Every.Where(page => page != unwanted)]);
            LoadAhead(pages);
            Assert.False(pages.Holds(unwanted));

            // A frame draws a page that is not held yet, until every page has been drawn.
            foreach (var page in Every.Where(page => !pages.Holds(page)))
            {
                pages.Get(page);
                for (var frame = 0; frame < 5; frame++)
                    pages.EndFrame();
                Assert.InRange(pages.HeldPixels, 0, PageTextures.Room);
            }
            Assert.All(Every.Where(PageTextures.IsField), page => Assert.True(pages.Holds(page), page.Folder));
        });
    }

    /// <summary>Frames go by until every page that fits has been read and loaded.</summary>
    static void LoadAhead(PageTextures pages)
    {
        for (var clock = Stopwatch.StartNew(); pages.LoadsAhead; pages.EndFrame())
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(2), "The pages were never loaded.");
    }
}
