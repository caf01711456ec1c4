using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>
/// The pages that are on the graphics card. A page is loaded when it is first drawn, and dropped when room is needed and it has
/// been out of use the longest.
/// </summary>
sealed class PageTextures(GL gl)
{
    /// <summary>The pixels allowed to the pages that were not preloaded: a backdrop, a boss and a screen over them.</summary>
    const int Room = 11_000_000;

    /// <summary>What was drawn this recently stays, room or no room.</summary>
    const int FramesInUse = 3;

    readonly Dictionary<IPage, Resident> _residents = [];
    readonly Queue<AtlasPage> _wantedSoon = [];
    int _frame;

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
        {
            var pixels = page is AtlasPage { Info: var size } ? size.Width * size.Height : 0;
            MakeRoom(pixels);
            _residents[page] = resident = new Resident(new Texture(gl)) { Rent = pixels };
        }
        if (resident.Version != page.Version)
            page.UploadTo(resident.Texture);

        resident.Version = page.Version;
        resident.LastUse = _frame;
        return resident.Texture;
    }

    public void EndFrame()
    {
        _frame++;
        if (_wantedSoon.TryPeek(out var next) && (_residents.ContainsKey(next) || next.ReadAhead()))
        {
            Get(_wantedSoon.Dequeue());
            _residents[next].Rent = 0;
        }
    }

    void MakeRoom(int pixels)
    {
        var excess = _residents.Values.Sum(resident => resident.Rent) + pixels - Room;
        var idle = _residents.Where(entry => entry.Value.Rent > 0 && entry.Value.LastUse < _frame - FramesInUse);
        foreach (var (page, resident) in idle.OrderBy(entry => entry.Value.LastUse).TakeWhile(_ => excess > 0))
        {
            excess -= resident.Rent;
            resident.Texture.Dispose();
            _residents.Remove(page);
        }
    }

    sealed class Resident(Texture texture)
    {
        public Texture Texture => texture;
        public int? Version { get; set; }
        public int LastUse { get; set; }

        /// <summary>The pixels by which it counts against the room; 0 for a page that is never dropped.</summary>
        public int Rent { get; set; }
    }
}
