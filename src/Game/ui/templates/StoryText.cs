namespace DuskQuirion.Game;

/// <summary>The ids of the texts in story.xml and tutorial.xml.</summary>
public static class StoryText
{
    public const int PressToSkip = 81, ClickToSkip = 312;

    /// <summary>
    /// The prompt to skip a film, in the words of the device used last: a click or a key, or a controller's button.
    /// </summary>
    /// <param name="forController">The words for a controller, which differ from one film to another.</param>
    public static int SkipPrompt(ControllerType device, int forController = PressToSkip) =>
        device == ControllerType.Joystick ? forController : ClickToSkip;

    /// <summary>One for each level follows.</summary>
    public const int FirstGalaxy = 900;

    /// <summary>One for each step of the lesson follows.</summary>
    public const int FirstInstruction = 910, FirstKeyHint = 920, FirstPadHint = 925, FirstMouseHint = 930;

    public const int FlightSchool = 917, Reward = 918;

    public const int Lantern = 940, Keeper = 941, Raid = 942, Bounties = 943, Courier = 944, Hunt = 945;

    public const int Victory = 950, Homecoming = 951, Thanks = 952, Skip = 953;

    /// <summary>A heading and its lines for each group of the credits follow.</summary>
    public const int FirstCredit = 960;

    /// <summary>The studio of the logo, whose name stands under each of its roles in the credits.</summary>
    public const int Studio = 970;
}
