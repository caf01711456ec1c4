namespace DuskQuirion.Engine;

/// <summary>The platform's side of a controller's vibration.</summary>
public interface IRumbleMotors
{
    /// <summary>Runs the heavy and the light motor, each from 0 to 1, until the next call.</summary>
    void Run(float heavy, float light);
}
