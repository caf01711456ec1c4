/*
 * Starts the tutorial level and plays it by itself. LearnUntil reads the current instruction, lets
 * Obey make one short move towards fulfilling it, and looks again until the wanted step shows.
 * Obey's moves run the game, which is what brings the lesson forward.
 */
namespace DuskQuirion.Workbench;

public sealed partial class Headless
{
    /// <summary>The instruction that the lesson's panel shows, or -1.</summary>
    public int Instruction => Scenes.Find<Tutorial_GUI_CS>()?._currentInstruction ?? -1;

    /// <summary>A newcomer's first level, just loaded.</summary>
    public static Headless Lesson(HeadlessOptions? options = null) =>
        InScene(BuildScene.GameLevel, options, run => run.FirstPlayTutorial = false);

    /// <summary>Does with the keyboard what the panel asks for, until it shows the instruction of a step.</summary>
    public Headless LearnUntil(int step)
    {
        // Counted on the game's clock, and for the whole way to the step, not for each
        // instruction.
        var deadline = Time.Now + 120;
        while (Instruction != step)
        {
            if (Time.Now > deadline)
                throw new HeadlessFailure($"The lesson is stuck at instruction {Instruction}.");
            Obey();
        }
        // Obey leaves the trigger held after the firing step, so it is let go here.
        SetAction(Actions.Fire, 0);
        return this;
    }

    void Obey()
    {
        switch (Instruction)
        {
            case TutorialManager_CS.Move:
                Hold(Ship.Node.Y > 0 ? Key.Down : Key.Up, 0.3f);
                break;
            case TutorialManager_CS.Fire:
                SetAction(Actions.Fire, 1);
                // Level with the enemy, or at mid-height while there is none.
                SteerTo(new Vector2(-4, Scenes.Find<H1_big_Enemy>()?.Node.Y ?? 0));
                break;
            case TutorialManager_CS.Collect:
                // With nothing to collect, the ship's own place is the goal, so it stays put while
                // two frames pass.
                SteerTo(Scenes.Find<CollectiblePowerUp_CS>()?.Node.Position ?? Ship.Node.Position);
                Press(Key.E);
                break;
            case TutorialManager_CS.Switch:
                Press(Key.Q);
                break;
            case TutorialManager_CS.Launch:
                Press(Actions.LeftUpTrigger);
                break;
            default:
                SteerTo(new Vector2(-4, 0));
                break;
        }
    }

    void SteerTo(Vector2 place)
    {
        var way = place - Ship.Node.Position;
        // Within 0.4 of the goal an axis rests. From x = -5 to -4 the way is 1, so it steers
        // right; from -4.3 it is 0.3, so it does not.
        SetAction(Actions.Horizontal, MathF.Abs(way.X) > 0.4f ? MathF.Sign(way.X) : 0);
        SetAction(Actions.Vertical, MathF.Abs(way.Y) > 0.4f ? MathF.Sign(way.Y) : 0);
        Frames(2);
        SetAction(Actions.Horizontal, 0);
        SetAction(Actions.Vertical, 0);
    }
}
