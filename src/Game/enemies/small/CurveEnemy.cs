namespace DuskQuirion.Game;

/// <summary>Its body turns with its arc while its hull, and so its gun, stays level.</summary>
public abstract class CurveEnemy : SimpleEnemy<Curve_Enemy_CS>
{
    protected override void OnFrame()
    {
        base.OnFrame();
        _renderer.Node.Rotation = 0;
    }
}

/// <summary>The skate.</summary>
public sealed class B1_Enemy : CurveEnemy;

/// <summary>The stooping shrike.</summary>
public sealed class F2_Enemy : CurveEnemy;

/// <summary>The piranha.</summary>
public sealed class H1_Enemy : CurveEnemy
{
    public void SetAngle(float startAngle, float angleForUpdate) => Path.SetAngle(startAngle, angleForUpdate);
}
