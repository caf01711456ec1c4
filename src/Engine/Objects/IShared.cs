namespace DuskQuirion.Engine;

/// <summary>
/// Data that copies of a template share instead of duplicating: sprites, clips, particle styles. It is made once and not
/// changed in play, so a static field may keep it from one run to the next.
/// </summary>
public interface IShared;
