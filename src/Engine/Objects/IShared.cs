namespace DuskQuirion.Engine;

/// <summary>Data that copies of a template share instead of duplicating: sprites, clips, particle styles.</summary>
public interface IShared;
