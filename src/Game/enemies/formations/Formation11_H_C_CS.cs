namespace DuskQuirion.Game;

/// <summary>A frame of four guns that turns from the start, since it never sets off by itself: its formation moves it.</summary>
public sealed class Formation11_H_C_CS : WheelHazard
{
    public void SetRotation(float rot) => _rotation = rot;

    public override void Init()
    {
        base.Init();
        _moving = true;
    }
}
