namespace DuskQuirion.Game;

/// <summary>A frame of four guns. It never sets off by itself: its formation moves it.</summary>
public sealed class Formation11_H_C_CS : H_C_CS
{
    public void SetRotation(float rot) => _rotation = rot;
}
