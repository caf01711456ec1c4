namespace DuskQuirion.Engine;

// Where an object is. Angles are degrees, counter-clockwise, and are read back in [0, 360).
public sealed partial class Node
{
    Vector2 _localPosition;
    Vector2 _localScale = Vector2.One;
    Vector2 _localRight = Vector2.UnitX;
    float _localRotation;
    Matrix3x2 _toWorld;
    bool _moved = true;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Maths.Repeat(value, 360);
            _localRight = Maths.Direction(_localRotation);
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector2 Position
    {
        get => Parent is null ? _localPosition : ToWorld.Translation;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix3x2.Invert(Parent.ToWorld, out var toParent))
                LocalPosition = Vector2.Transform(value, toParent);
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The sum of the turns of the object and its ancestors. Mirroring by a negative scale does not change it.</summary>
    public float Rotation
    {
        get => Parent is null ? _localRotation : Maths.Repeat(Parent.Rotation + _localRotation, 360);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales of the object and its ancestors.</summary>
    public Vector2 Scale
    {
        get => (Parent?.Scale ?? Vector2.One) * _localScale;
        set
        {
            var inherited = Parent?.Scale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                LocalScale = value / inherited;
        }
    }

    /// <summary>The object's forward direction. Setting it turns the object that way; a zero vector leaves it as it is.</summary>
    public Vector2 Right
    {
        get => Maths.Direction(Rotation);
        set
        {
            if (value != Vector2.Zero)
                Rotation = value.Angle();
        }
    }

    public Vector2 Up
    {
        get => Right.Perpendicular();
        set => Right = -value.Perpendicular();
    }

    /// <summary>Turns local points into world points.</summary>
    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (_moved)
            {
                _toWorld.X = _localRight * _localScale.X;
                _toWorld.Y = _localRight.Perpendicular() * _localScale.Y;
                _toWorld.Z = _localPosition;
                if (Parent is not null)
                    _toWorld *= Parent.ToWorld;
                _moved = false;
            }
            return ref _toWorld;
        }
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    void MarkMoved()
    {
        if (_moved)
            return;
        _moved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }
}
