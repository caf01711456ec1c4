namespace DuskQuirion.Bake.Art;

/// <summary>Draws the SVG files, packs them into pages, and names them in code.</summary>
sealed class ArtStep : IBakeStep
{
    public string Name => "Art";

    public void Bake(BakeJob job)
    {
        var pictures = BakeJob.Map(job.Sources("*.svg"), file => SvgReader.Read(job, file)).SelectMany(all => all).ToList();
        job.Write("Art.g.cs", ArtClass.Write(pictures));

        // Drawing comes first and apart from the pages, so that a single full page still keeps every core busy.
        var drawn = BakeJob.Map(pictures, picture => job.Cached(picture.Svg, () => Rasteriser.Draw(picture)));
        var pngs = pictures.Zip(drawn).ToDictionary(pair => pair.First.Name, pair => pair.Second);

        var pages = Packer.Pack(pictures);
        var images = BakeJob.Map(pages, page =>
            page.IsSingle ? pngs[page.Cells[0].Picture.Name] : job.Cached(page.Fingerprint, () => page.Compose(pngs)));
        foreach (var (page, image) in pages.Zip(images))
            job.Write(page.File, image);
        job.Write("atlas.tsv", string.Concat(pages.SelectMany(page => page.Cells.Select(cell => IndexLine(page, cell)))));
        Icons.Bake(job);
    }

    /// <summary>The name, the page, the pixels (left, top, width, height) and the bounds (left, bottom, right, top).</summary>
    static string IndexLine(Page page, Cell cell)
    {
        var picture = cell.Picture;
        var (left, bottom, right, top) = picture.Bounds;
        object[] columns = [picture.Name, page.File, cell.X, cell.Y, picture.Width, picture.Height, left, bottom, right, top];
        return string.Join('\t', columns) + '\n';
    }
}
