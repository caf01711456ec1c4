namespace DuskQuirion.Game;

/// <summary>Flies along its right axis while it turns, first ever faster and then ever slower.</summary>
public sealed class Curve_Enemy_CS : EnemyMovement
{
    /// <summary>The first heading when it comes from the bottom. From the top, the whole path is mirrored.</summary>
    public float _startAngle;

    /// <summary>Degrees a second, and what they gain a second before <see cref="_decreaseAfter"/> and lose after it.</summary>
    public float _angleForUpdate, _angleIncrease, _angleDecrease;

    public float _decreaseAfter;

    /// <summary>It straightens out instead of bending back.</summary>
    public bool _stopAtZero;

    public float _velocity;
    public bool _fromTop;

    float _elapsedTime;

    float Side => _fromTop ? -1 : 1;

    public void SetFromTop(bool fromTop) => _fromTop = fromTop;
    public void SetAngle(float start, float angleForUpdate) => (_startAngle, _angleForUpdate) = (start, angleForUpdate);

    public override void Move()
    {
        _moving = true;
        Node.Rotation = Side * _startAngle;
    }

    protected override void Advance()
    {
        Enemy._rb.Velocity = Node.Right * _velocity;
        Node.Rotation += Side * _angleForUpdate * Time.Delta;
        if (_elapsedTime < _decreaseAfter)
        {
            _angleForUpdate += _angleIncrease * Time.Delta;
        }
        else
        {
            _angleForUpdate -= _angleDecrease * Time.Delta;
            if (_stopAtZero)
                _angleForUpdate = MathF.Max(_angleForUpdate, 0);
        }
        _elapsedTime += Time.Delta;
    }
}
