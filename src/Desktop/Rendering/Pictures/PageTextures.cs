using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>The pages that are on the graphics card: loaded when first drawn, dropped when long out of use.</summary>
sealed class PageTextures(GL gl)
{
    /// <summary>Five minutes: long enough to keep what comes and goes within a level.</summary>
    const int IdleFramesBeforeDrop = 5 * 60 * 30;

    readonly Dictionary<IPage, Resident> _residents = [];
    int _frame;

    /// <summary>The page's texture, up to date. Loading it changes what is bound to the first texture unit.</summary>
    public Texture Get(IPage page)
    {
        if (!_residents.TryGetValue(page, out var resident))
            _residents[page] = resident = new Resident(new Texture(gl));
        if (resident.Version != page.Version)
            page.UploadTo(resident.Texture);

        resident.Version = page.Version;
        resident.LastUse = _frame;
        return resident.Texture;
    }

    public void EndFrame()
    {
        _frame++;
        foreach (var (page, resident) in _residents)
        {
            if (_frame - resident.LastUse <= IdleFramesBeforeDrop)
                continue;
            resident.Texture.Dispose();
            _residents.Remove(page);
        }
    }

    sealed class Resident(Texture texture)
    {
        public Texture Texture => texture;
        public int? Version { get; set; }
        public int LastUse { get; set; }
    }
}
