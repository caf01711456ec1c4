namespace DuskQuirion.Game;

/// <summary>What the paths share.</summary>
public abstract class EnemyMovement : Component, IEnemyBehaviour_CS
{
    protected bool _moving;

    Base_Enemy_CS? _enemy;

    protected Base_Enemy_CS Enemy => _enemy ??= Node.Get<Base_Enemy_CS>();

    // The corners of the play field.
    protected static Vector2 Min => LevelManager_CS.Instance.MinScreenPosition;
    protected static Vector2 Max => LevelManager_CS.Instance.MaxScreenPosition;

    public abstract void Move();

    public virtual void Stop() => _moving = false;

    /// <summary>The world point at a place in the picture: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    protected static Vector2 Viewport(float x, float y) => Camera.Main.ViewportToWorld(x, y);

    protected sealed override void OnFrame()
    {
        if (_moving)
            Advance();
    }

    /// <summary>One frame of the way.</summary>
    protected virtual void Advance() { }

    /// <summary>Moves for one frame at a velocity given in the object's own axes.</summary>
    protected void Drift(float x, float y = 0) => Node.Position += new Vector2(x, y).Rotated(Node.Rotation) * Time.Delta;

    /// <summary>Stops a path that is made of tweens.</summary>
    protected void Halt()
    {
        _moving = false;
        Node.KillTweens();
    }
}
