using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>The pages that are on the graphics card: loaded when first drawn, dropped when their scene is over.</summary>
sealed class PageTextures(GL gl)
{
    readonly Dictionary<IPage, Resident> _residents = [];
    readonly Queue<AtlasPage> _wantedSoon = [];

    /// <summary>Loads pages before they are drawn, at most one a frame, and keeps them for good.</summary>
    public void Preload(IEnumerable<AtlasPage> pages)
    {
        foreach (var page in pages)
            _wantedSoon.Enqueue(page);
    }

    /// <summary>The page's texture, up to date. Loading it changes what is bound to the first texture unit.</summary>
    public Texture Get(IPage page)
    {
        if (!_residents.TryGetValue(page, out var resident))
            _residents[page] = resident = new Resident(new Texture(gl));
        if (resident.Version != page.Version)
            page.UploadTo(resident.Texture);

        resident.Version = page.Version;
        return resident.Texture;
    }

    public void EndFrame()
    {
        if (_wantedSoon.TryPeek(out var next) && (_residents.ContainsKey(next) || next.ReadAhead()))
        {
            Get(_wantedSoon.Dequeue());
            _residents[next].IsKept = true;
        }
    }

    /// <summary>Drops every page that was not preloaded. Those that are still wanted come back when they are next drawn.</summary>
    public void Drop()
    {
        foreach (var (page, resident) in _residents.Where(entry => !entry.Value.IsKept).ToList())
        {
            resident.Texture.Dispose();
            _residents.Remove(page);
        }
    }

    sealed class Resident(Texture texture)
    {
        public Texture Texture => texture;
        public int? Version { get; set; }
        public bool IsKept { get; set; }
    }
}
