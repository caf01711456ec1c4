namespace DuskQuirion.Game;

/// <summary>A manager of which there is one at a time. A second copy destroys itself and does nothing else.</summary>
public abstract class SingleInstance<T> : Component where T : SingleInstance<T>
{
    static T? instance;

    /// <summary>
    /// The one that took the place last. Where it may be absent or destroyed, ask <c>Instance.Exists()</c> first.
    /// </summary>
    public static T Instance => instance!;

    /// <summary>Whether it lives as long as the process, or only as long as its scene.</summary>
    protected virtual bool OutlivesScenes => true;

    /// <summary>False for a second copy, whose destroy callback must not undo what the first one did.</summary>
    protected bool IsInstance => instance == this;

    protected sealed override void OnCreate()
    {
        if (instance.Exists())
        {
            Enabled = false;
            DismissCopy();
            return;
        }

        instance = (T)this;
        if (OutlivesScenes)
            Node.KeepAcrossScenes();
        OnBecomeInstance();
    }

    /// <summary>The creation callback of the one that takes the place.</summary>
    protected virtual void OnBecomeInstance() { }

    protected virtual void DismissCopy() => Node.Destroy();
}
